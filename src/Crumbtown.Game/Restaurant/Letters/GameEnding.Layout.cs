/*
 * Lays out the ending dialog: a lit stage with the finished town and cheering figures, then the
 * message and the button. Cross is null, which leaves Btn_Close as the button this layout adds for
 * leaving. The names TxtM_Msg and Btn_Close match the window's fields m_TxtM_Msg and m_Btn_Close.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Letters;

public sealed partial class GameEnding : IWindowLayout
{
    public static Node Layout() => Dialog(new DialogStyle { Cross = null }, TextId.EndingTitle,
        Spotlight(Metrics.ContentWidth, 680,
            Picture(SpriteKey.City.Level5, 540).At(0, 65),
            Picture(SpriteKey.Puzzle.Praise6, 220, 160).At(-255, 240).Turned(14).Playing(Clips.Pulse),
            Picture(SpriteKey.Icons.Trophy, 150).At(275, 240).Playing(Clips.Wiggle),
            Cheering(SpriteKey.People._2001.Idle0, -295, 170, 0.9f),
            Cheering(SpriteKey.People.Worker0.Jump0, -165, 180, 1.3f),
            Cheering(SpriteKey.People._2002.Idle0, 295, 170, 1.1f),
            Cheering(SpriteKey.People.Worker2.Jump1, 165, 180, 1.5f),
            Cheering(SpriteKey.People.Guide.Wave0, 0, 250, 1)),
        Paragraph().Named("TxtM_Msg"),
        FreeButton("Btn_Close", TextId.Continue, width: 440));

    /// <summary>
    /// Speed is doubled here, so a figure given 0.9 bobs at 1.8; differing speeds keep the figures
    /// out of step.
    /// </summary>
    private static Node Cheering(string sprite, float x, float side, float speed) =>
        Area(side, side, Picture(sprite, side)).Dock(Anchor.Bottom, x, 20).With(new Animator { Clips = [Clips.Bob], Speed = 2 * speed });
}
