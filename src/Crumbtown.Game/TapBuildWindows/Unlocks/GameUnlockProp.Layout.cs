/*
 * Lays out the unlock dialog: the locked dish on top, one card for the worker level, one for the
 * diamonds, and the button that buys.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.Unlocks;

public sealed partial class GameUnlockProp : IWindowLayout
{
    public static Node Layout() => Dialog(TextId.SecretRecipe,
        Showcase("Img_Icon", "TxtM_Name", 240).Holding(Picture(SpriteKey.Ui.Lock, 100).Dock(Anchor.TopRight, 20, 20).Playing(Clips.Wiggle)),
        Column(20, Requirement("Mini", SpriteKey.People.Worker0.Head), Requirement("Diamond", SpriteKey.Ui.Diamond)),
        FreeButton("Btn_Get", TextId.Unlock, width: 440));

    /// <summary>
    /// The name forms the node names that the window binds, so "Mini" yields TxtM_Mini,
    /// Trans_MiniFinish and Trans_MiniUnFinish. Tick and alert share one spot, and ShowRequirements
    /// shows one of them at a time.
    /// </summary>
    private static Node Requirement(string name, string icon) => Card(Metrics.ContentWidth, 130,
        Picture(icon, 96).Dock(Anchor.Left, 24),
        Caption(width: 490).Named($"TxtM_{name}").Aligned(Anchor.Left).Dock(Anchor.Left, 140),
        Picture(SpriteKey.Ui.Tick, 80).Named($"Trans_{name}Finish").Dock(Anchor.Right, 30),
        Picture(SpriteKey.Ui.Alert, 80).Named($"Trans_{name}UnFinish").Dock(Anchor.Right, 30));
}
