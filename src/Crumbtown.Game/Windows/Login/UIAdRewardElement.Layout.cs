/*
 * Builds the milestones page: a box with the day's count and progress bar above one card per
 * configured milestone. The cards follow the order of the configuration, which the page's code
 * relies on when it matches them to their data by index.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Login;

public sealed partial class UIAdRewardElement
{
    private const float Width = Metrics.PageContentWidth;
    private const float CardHeight = 170;

    /// <summary>
    /// The title and bar are captured while the tree is built, since the component attached at the
    /// end requires both at construction.
    /// </summary>
    public static Node Layout() => Column(20,
            Well(Width, 280,
                Picture(SpriteKey.People.Guide.Wave0, 250).At(Anchor.Left, 140, 0),
                Caption(width: 600).As(out var title).At(120, 76),
                Bar("ImgPro", 600, Tone.Orange, 52).As(out var bar).At(120, 10),
                TextBox(TextId.MilestonesHint, 600, 90, Metrics.SmallText).Colored(Palette.SoftInk).At(120, -74)),
            Column(20, [.. Milestones.Select((_, index) => Milestone().Named($"Milestone{index}"))]))
        .With(new UIAdRewardElement { TxtTitle = title.Get<Label>(), ImgPro = bar["ImgPro"].Get<Image>() });

    /// <summary>
    /// Lock, claim button and tick share one place at the right, and UIAdAward shows the one that
    /// fits the state.
    /// </summary>
    private static Node Milestone() => Area(Width, CardHeight,
        Pressable("bg", Card(Width, CardHeight,
            Picture(SpriteKey.Ui.Lock, 70).Named("Locked").At(Anchor.Right, -150, 2),
            GoldCard(Width, CardHeight, Slab(Tone.Green, 230, 110, Outlined(TextId.Claim, 190, 42).At(0, 8)).At(Anchor.Right, -150, 0))
                .Named("Ready"))),
        Picture(SpriteKey.Ui.Video, 100).At(Anchor.Left, 90, 2),
        Caption(width: 90, size: 56).Named("TxtAdTimes").At(Anchor.Left, 195, 4),
        Picture(SpriteKey.Ui.Arrow, 64).At(Anchor.Left, 300, 2),
        Picture(null, 124).Named("Icon").At(-20, 4).AsReward(),
        Caption(width: 110, size: 56).Named("TxtNum").At(100, 4),
        Picture(SpriteKey.Ui.Tick, 100).Named("ok").At(Anchor.Right, -150, 2)).With(new UIAdAward());
}
