/*
 * Lays out the roll button as two faces in one place, one for rolling and one for recycling, and
 * defines the clips that move them. Each clip ends up in Pose, which shows one face and hides the
 * other: the press clips go there through Sink, the recycling clips directly. The rest of the
 * class plays these clips by name.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuild.Rolling;

public sealed partial class RedBtnAimation
{
    private const float Width = 440;
    private const float Height = 174;

    /// <summary>
    /// The sink runs from 1 back to 0. OutBack overshoots its end, so the sink dips below 0 and the
    /// face stands a little too tall before it rests.
    /// </summary>
    private static readonly Clip Pressed = new("RedBtnAnimation", 0.24f, static (button, t) => Sink(button, 1 - Ease.OutBack.At(t)),
        Loops: false);

    /// <summary>Sunk while the pointer holds it down; a roll springs back from there.</summary>
    private static readonly Clip Held = new("RedBtnHeld", 0.1f, static (button, _) => Sink(button, 1), Loops: false);

    private static readonly Clip EnterRecycle = new("RedBtnEnterRecycle", 0.2f, static (button, t) => Pose(button, t), Loops: false);

    private static readonly Clip ExitRecycle = new("RedBtnExitRecycle", 0.2f, static (button, t) => Pose(button, 1 - t), Loops: false);

    public static Node Layout() => new Node("RedBtn",
            Slab(Tone.Green, Width, Height,
                    Outlined(TextId.Roll, Width - 70, 60).At(0, 39),
                    Patch(Palette.Cream.Light, 26).Sized(190, 50).At(0, -32),
                    Picture(SpriteKey.Ui.Energy, 66).At(-72, -31),
                    Caption("", 120, 42).Named("TxtM_Enery").At(20, -31))
                .Named("RedBtn_Icon"),
            Slab(Tone.Red, Width, Height, Row(8, Picture(SpriteKey.Icons.Trash, 104), Outlined(TextId.Recycle, Width - 170,
                56).Snug()).At(0, 10))
                .Named("Recycle").Hidden())
        .Sized(Width, Height).With(new HitArea(), new RedBtnAimation()).Playing(Clips.Still, Pressed, Held, EnterRecycle, ExitRecycle);

    /// <summary>
    /// Pose comes first, to show the roll face; its scale is then replaced. Fully sunk, the face is
    /// 1.05 wide and 0.84 high.
    /// </summary>
    private static void Sink(Node button, float sink) =>
        Pose(button, recycling: 0).Scale = new Vector2(1 + 0.05f * sink, 1 - 0.16f * sink);

    /// <summary>Flips the button from its roll face, at 0, over to its recycling face, at 1. Returns the face that shows.</summary>
    private static Node Pose(Node button, float recycling)
    {
        var (roll, recycle) = (button["RedBtn_Icon"], button["Recycle"]);
        (roll.Active, recycle.Active) = (recycling < 0.5f, recycling >= 0.5f);
        // The height is 1 at 0, half at 0.25, nothing at 0.5 and 1 again at 1, so the faces change
        // places while both are flat.
        roll.Scale = recycle.Scale = new Vector2(1, Math.Abs(1 - 2 * recycling));
        return roll.Active ? roll : recycle;
    }
}
