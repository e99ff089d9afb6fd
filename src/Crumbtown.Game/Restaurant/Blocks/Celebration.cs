/*
 * Plays short bursts of puffs and sparkles for a bought box or block, and springs single nodes.
 * OfBox and OfBlock differ only in radius, count and puff size; both go through Play, which sets
 * the pieces round a flattened circle under one temporary node. That node removes itself once the
 * last piece has finished.
 */
using Crumbtown.Game.Config;

namespace Crumbtown.Game.Restaurant.Blocks;

/// <summary>The puffs of flour and the sparkles with which something new appears in the town.</summary>
public static class Celebration
{
    private const float PuffSeconds = 0.65f;
    private const float SparkleSeconds = 0.9f;
    private const float LatestSparkle = 0.35f;

    /// <summary>A circle on the ground is seen half as high as it is wide.</summary>
    private static readonly Vector2 GroundSquash = new(1, 0.5f);

    public static void OfBox(Node parent, Vector2 worldPoint) => Play(parent, worldPoint, radius: 1.4f, count: 9, puffSize: 0.75f);

    public static void OfBlock(Node parent, Vector2 worldPoint) => Play(parent, worldPoint, radius: 5, count: 20, puffSize: 1.7f);

    /// <summary>Springs a node out and back, from its size at rest.</summary>
    public static void Punch(Node node)
    {
        // Rewinding first keeps a punch that interrupts another from taking the swollen size as
        // its rest.
        node.RewindTweens();
        node.PunchScale(0.25f, 0.6f, vibrato: 9);
    }

    private static void Play(Node parent, Vector2 worldPoint, float radius, int count, float puffSize)
    {
        var burst = parent.AddChild(new Node(nameof(Celebration)));
        burst.WorldPosition = worldPoint;
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / count);
            var edge = new Vector2(cos, sin) * GroundSquash * radius;
            Puff(burst, edge, puffSize * (i % 2 == 0 ? 1 : 0.75f));
            // Multiplying by 7 scatters the delays, so neighbours do not sparkle in turn: a count
            // of 9 gives the order 0, 7, 5, 3, 1 and so on. A count divisible by 7 would repeat
            // delays.
            Sparkle(burst, edge * RandomKit.GetRandomFloat(0.4f, 1), LatestSparkle * (i * 7 % count) / count);
        }

        // The wait covers the latest possible start plus a full sparkle, 1.25 seconds, which also
        // outlasts the puffs.
        burst.Delay(LatestSparkle + SparkleSeconds, burst.Destroy);
    }

    private static void Puff(Node burst, Vector2 to, float size)
    {
        var puff = burst.AddChild(SpriteRenderer.Of(SpriteKey.Board.Puff, TownOrder.Effects));
        puff.Animate(PuffSeconds, t =>
        {
            puff.Position = to * float.Lerp(0.3f, 1, Ease.OutCubic.At(t)) + new Vector2(0, 0.2f + 0.35f * t);
            puff.Scale = new Vector2(size * (1 - Ease.InCubic.At(t)));
        }).Eased(Ease.Linear);
    }

    private static void Sparkle(Node burst, Vector2 from, float delay)
    {
        // Zero scale keeps the sparkle unseen until its delay is over.
        var sparkle = burst.AddChild(SpriteRenderer.Of(SpriteKey.Board.Sparkle, TownOrder.Bubbles).Scaled(0));
        var rise = RandomKit.GetRandomFloat(1, 2.2f);
        sparkle.Animate(SparkleSeconds, t =>
        {
            sparkle.Position = from + new Vector2(0, 0.4f + rise * Ease.OutQuad.At(t));
            // Half a sine wave grows it from nothing to 0.45 at midpoint and back to nothing.
            sparkle.Scale = new Vector2(0.45f * MathF.Sin(t * MathF.PI));
            sparkle.Rotation = 120 * t;
        }).Eased(Ease.Linear).After(delay);
    }
}
