/*
 * Builds the countdown and three offer cards that PropContent fills, finding LimitTimeTxt and
 * LimitItem0 to LimitItem2 by name.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Shop;

public sealed partial class PropContent
{
    private const float CardStep = 313;

    public static Node Layout() => Area(Metrics.PageContentWidth, 480,
        Picture(SpriteKey.Ui.Clock, 56).At(-130, 200),
        Caption(width: 220).Named("LimitTimeTxt").At(20, 200),
        OfferCard(0), OfferCard(1), OfferCard(2)).Named(nameof(PropContent));

    /// <summary>
    /// With a step of 313 the cards are 294 wide, leave gaps of 19 and stand at -313, 0 and 313.
    /// </summary>
    private static Node OfferCard(int index) => Card(CardStep - 19, 380,
            Picture(null, 200).Named("Icon").At(0, 64),
            Outlined(width: 200).Named("TxtItemNum").At(0, -20),
            ToneButton("BtnGet", Tone.Blue, icon: SpriteKey.Ui.Diamond, width: 250, height: 110).At(0, -110))
        .Named($"LimitItem{index}").At((index - 1) * CardStep, -44);
}
