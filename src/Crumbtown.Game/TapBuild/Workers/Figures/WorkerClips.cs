/*
 * Builds a worker's clips as functions of t, the share of the clip that has passed. Each call sets
 * the height, scale and sprite of the figure afresh, so nothing carries over from one clip to the
 * next. SmallManSpecialProp plays them by the names below.
 */
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.TapBuild.Workers.Figures;

/// <summary>A figure's clips. They pose what lies below the moving part, and never that part itself.</summary>
public static class WorkerClips
{
    public const string Idea = "SmallMan_Idea_Animation";
    public const string Sleep = "SmallMan_Sleep_Animation";
    public const string Jump = "SmallMan_Jump_Animation";
    public const string MoveLeft = "SmallMan_Moving_Left_Animation";
    public const string MoveRight = "SmallMan_Moving_Right_Animation";

    /// <summary>The clips of one worker, whose feet rest at the given height.</summary>
    public static Clip[] Of(int worker, float feet)
    {
        string[] walk = ["walk0", "walk1", "walk2", "walk3"];
        return
        [
            Flipbook(Idea, 2.4f, ["idle0", "idle1", "idle0", "idle1", "idea0", "idea1"], hop: 0, squash: 0.02f),
            Flipbook(Sleep, 1.8f, ["sleep0", "sleep1"], hop: 0, squash: 0.03f),
            Flipbook(Jump, 0.22f, ["jump0", "jump1", "jump1", "jump0"], hop: 46, squash: 0.08f) with { Loops = false, Next = Idea },
            Flipbook(MoveLeft, 0.36f, walk, hop: 10, squash: 0),
            Flipbook(MoveRight, 0.36f, walk, hop: 10, squash: 0, mirrored: true),
        ];

        Clip Flipbook(string name, float length, string[] frames, float hop, float squash, bool mirrored = false)
        {
            // Sprites are fetched once per clip, not on each pose.
            var sprites = Array.ConvertAll(frames, frame => Sprite.Get($"people/worker{worker}/{frame}"));
            return new Clip(name, length, (move, t) =>
            {
                var (body, stretch) = (move.Children[0], squash * Clips.Wave(t));
                // A parabola, zero at both ends: with a hop of 46, t = 0.5 gives 46 * 4 * 0.25 =
                // 46.
                body.Position = new Vector2(0, feet + hop * 4 * t * (1 - t));
                body.Scale = new Vector2((mirrored ? -1 : 1) * (1 - stretch), 1 + stretch);
                // With four sprites, t = 0.6 picks index 2; t = 1 would give 4, so it is capped at
                // 3.
                body.Children[^1].Get<Image>().Sprite = sprites[Math.Min((int)(t * sprites.Length), sprites.Length - 1)];
            });
        }
    }
}
