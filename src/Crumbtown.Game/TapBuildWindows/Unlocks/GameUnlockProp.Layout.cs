using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.Unlocks;

public sealed partial class GameUnlockProp
{
    private static Node Layout() => Dialog(TextId.SecretRecipe,
        Showcase("Img_Icon", "TxtM_Name", 240).Holding(Picture("ui/lock", 100).Dock(Anchor.TopRight, 20, 20).Playing(Clips.Wiggle)),
        Column(20, Requirement("Mini", "people/worker0/head"), Requirement("Diamond", "ui/diamond")),
        FreeButton("Btn_Get", TextId.Unlock, width: 440));

    private static Node Requirement(string name, string icon) => Card(Metrics.ContentWidth, 130,
        Picture(icon, 96).Dock(Anchor.Left, 24),
        Caption(width: 490).Named($"TxtM_{name}").Aligned(Anchor.Left).Dock(Anchor.Left, 140),
        Picture("ui/tick", 80).Named($"Trans_{name}Finish").Dock(Anchor.Right, 30),
        Picture("ui/alert", 80).Named($"Trans_{name}UnFinish").Dock(Anchor.Right, 30));
}
