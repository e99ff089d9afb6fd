/*
 * Builds the node tree of the wheel's window: a dimmed backdrop, the turning face with its prizes,
 * the fixed parts around it and the buttons. The names given to nodes match the panel's m_ fields,
 * so the two change together. Each prize is placed and turned by the middle angle of its slice,
 * the same angle that sets where the face starts.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Wheel;

public sealed partial class UITurntablePanel : IWindowLayout
{
    private const float PrizeRadius = 262;
    private const float ButtonWidth = 400;

    // No panel hides the town's buttons here, so all but the counters is dimmed twice.
    public static Node Layout() => Modal("Backdrop",
        Patch(Palette.Dim).Fill(0, Metrics.CounterBarHeight, 0, 0).With(new FadeIn()),
        Stall().With(new PopIn { Sound = UiSound.WindowPop }));

    /// <summary>
    /// The face starts turned back by the first slice's middle, which puts that prize under the
    /// pointer. The axle is a node of its own so that the recoil at a stop can rock it without
    /// touching the wheel's rotation. Only one of the two advertisement buttons shows at a time, so
    /// the free button spans two button widths and a gap.
    /// </summary>
    private static Node Stall() => Area(Screen.Width, 1600,
        Area(900, 900,
            Rays(1400),
            Picture(SpriteKey.Ui.WheelStand).At(0, -460),
            new Node("Trans_Axle",
                Picture(SpriteKey.Ui.WheelFace).Named("Trans_Wheel").Turned(-MiddleOf(Rewards[0])).Holding([.. Rewards.Select(Prize)])),
            Picture(SpriteKey.Ui.WheelRim),
            Picture(SpriteKey.Ui.WheelHub, 170),
            Picture(SpriteKey.Ui.WheelPointer).Named("Trans_Pointer").Pivoted(Sprite.Get(SpriteKey.Ui.WheelPointer).Pivot).At(0, 450),
            Picture(SpriteKey.People.Guide.Wave0, 290).At(-385, -450)).At(0, 150),
        Ribbon(TextId.WheelTitle).At(0, 730),
        CloseButton().At(460, 740),
        Column(20,
            Row(
                AdButton("Btn_Ad", TextId.WheelSpin, width: ButtonWidth),
                ToneButton("Btn_GrayAd", Tone.Grey, TextId.WheelTomorrow, SpriteKey.Ui.Video, width: ButtonWidth),
                ToneButton("Btn_Start", Tone.Violet, icon: SpriteKey.Ui.Gold, label: "TxtM_GoldSpend", width: ButtonWidth)),
            FreeButton("Btn_Free", label: "TxtM_Free", width: (2 * ButtonWidth) + Metrics.Gap)).Pivoted(Anchor.Top).At(0, -480));

    private static float MiddleOf(TurntableReward reward) => (reward.startAngle + reward.endAngle) / 2;

    // The slices count anticlockwise from the top, so that a clockwise turn by a slice's angle brings it under the pointer.
    private static Node Prize(TurntableReward reward, int index)
    {
        var angle = MiddleOf(reward);
        // At 0 degrees this gives (0, 1), the top; at 90 degrees it gives (-1, 0), the left edge,
        // a quarter turn anticlockwise.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return Pressable($"Slice{index}", Area(150, 190,
                Picture(null, 124).Named("Icon").At(0, 28),
                Caption(width: 130, size: 44).At(0, -58),
                Caption(Words.Number(index), 60).Named("Des").Hidden()))
            .With(new TurntableItem { Index = index }).At(new Vector2(-sin, cos) * PrizeRadius).Turned(angle);
    }
}
