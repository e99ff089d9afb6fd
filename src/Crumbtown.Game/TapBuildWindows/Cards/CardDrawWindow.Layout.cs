/*
 * Builds the scene tree that the card windows share: a box picture, a title, three cards, a hint
 * and a panel of buttons. The node names matter, as the other half of the class has fields that
 * match them and collects the cards from below Trans_Cards.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.Cards;

public abstract partial class CardDrawWindow<TCard>
{
    protected const float TitleRow = 700;

    /// <summary>
    /// The distance between card centres: the cards lie at x = -335, 0 and 335, and OnInit reads
    /// these places as the targets of the deal.
    /// </summary>
    private const float CardStep = 335;

    /// <summary>The box "Img_Box", its cards and the buttons. The backdrop is nearly opaque, and does not close it.</summary>
    protected static Node CardTable(Words title, string box, Func<string, Node> card, params ReadOnlySpan<Node> buttons) => Modal(
        "Btn_Close",
        Patch(Palette.Dim.WithAlpha(0.88f)).Fill().With(new FadeIn()),
        new Node("Table",
            Rays(620).At(0, 450),
            Area(300, 300, Picture(box, 300).Named("Img_Box")).Playing(Clips.Bob).At(0, 470),
            Ribbon(title).At(0, TitleRow),
            new Node("Trans_Cards", card("Btn_Card0").At(-CardStep, 0), card("Btn_Card1"), card("Btn_Card2").At(CardStep, 0)).At(0, 40),
            new Node("Trans_Hint", Outlined(TextId.PickACard, size: Metrics.HugeText).Playing(Clips.Pulse)).At(0, -290),
            Panel(Metrics.DialogWidth, 500, Column(buttons).At(0, 6)).Named("Trans_BtnBg").With(new PopIn()).At(0, -510))
        .With(new PopIn { Sound = UiSound.WindowPop }));
}
