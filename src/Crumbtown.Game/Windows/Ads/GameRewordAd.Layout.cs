/*
 * Lays out the waiting cover over a filled patch. ShowWait shows TxtM_Des for the first four
 * seconds and then Btn_Close2 in its stead, while TxtM_Des2 is left alone. The two have separate
 * places, so neither needs moving.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Ads;

public sealed partial class GameRewordAd : IWindowLayout
{
    public static Node Layout() => Modal("Btn_Close",
        Patch(Palette.Ink).Fill(),
        Rays(760).At(0, 170),
        Area(400, 425, Picture(SpriteKey.People.Guide.Wave0), Picture(SpriteKey.Ui.Video, 170).Turned(-12).At(230,
            0)).Playing(Clips.Bob).At(0, 170),
        Outlined(TextId.AdOnItsWay, Metrics.DialogWidth, Metrics.TitleText).Named("TxtM_Des").At(0, -250),
        Outlined(TextId.AdWatchToTheEnd, Metrics.DialogWidth, Metrics.BodyText).Named("TxtM_Des2").At(0, -340),
        PlainButton("Btn_Close2", TextId.Close).With(new PopIn(), new WindowCloseButton()).At(0, -520));
}
