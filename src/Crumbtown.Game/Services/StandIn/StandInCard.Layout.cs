using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Services.StandIn;

public sealed partial class StandInCard
{
    private static Node Layout(string poster) => Dialog(new DialogStyle { Width = 940 }, TextId.StandInTitle,
        Picture(poster),
        Caption(TextId.StandInSlogan),
        Bar("Img_Progress", 800, Tone.Orange, height: 64, label: "TxtM_Countdown"));
}
