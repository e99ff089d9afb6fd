using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Letters;

public sealed partial class GameEnding
{
    private static Node Layout() => Dialog(new DialogStyle { Cross = null }, TextId.EndingTitle,
        Spotlight(Metrics.ContentWidth, 680,
            Picture("city/level5", 540).At(0, 65),
            Picture("puzzle/praise_6", 220, 160).At(-255, 240).Turned(14).Playing(Clips.Pulse),
            Picture("icons/trophy", 150).At(275, 240).Playing(Clips.Wiggle),
            Cheering("people/2001/idle0", -295, 170, 0.9f),
            Cheering("people/worker0/jump0", -165, 180, 1.3f),
            Cheering("people/2002/idle0", 295, 170, 1.1f),
            Cheering("people/worker2/jump1", 165, 180, 1.5f),
            Cheering("people/guide/wave0", 0, 250, 1)),
        Paragraph().Named("TxtM_Msg"),
        FreeButton("Btn_Close", TextId.Continue, width: 440));

    private static Node Cheering(string sprite, float x, float side, float speed) =>
        Area(side, side, Picture(sprite, side)).Dock(Anchor.Bottom, x, 20).With(new Animator { Clips = [Clips.Bob], Speed = 2 * speed });
}
