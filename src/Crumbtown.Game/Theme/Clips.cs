namespace Crumbtown.Game.Theme;

/// <summary>The small motions of things that wait. Rename one with <c>with { Name = ... }</c> where a screen plays it by name.</summary>
public static class Clips
{
    public static readonly Clip Still = new(nameof(Still), 1, static (_, _) => { });

    /// <summary>Holds the node at its own size, wherever another clip left it.</summary>
    public static readonly Clip Rest = new(nameof(Rest), 1, static (node, _) => node.Scaled(1));

    /// <summary>Moves the node's children, which must rest at height 0, so that the node itself can be placed freely.</summary>
    public static readonly Clip Bob = new(nameof(Bob), 1.8f, static (node, t) =>
    {
        for (var i = 0; i < node.Children.Count; i++)
            node.Children[i].Position = node.Children[i].Position with { Y = 7 * Wave(t) };
    });

    /// <summary>Swells by up to 8 % and back. It never shrinks the node, so its text is never seen smaller than its size.</summary>
    public static readonly Clip Pulse = new(nameof(Pulse), 1.1f, static (node, t) => node.Scale = new Vector2(1 + 0.04f * (1 + Wave(t))));

    public static readonly Clip Spin = new(nameof(Spin), 14, static (node, t) => node.Rotation = -360 * t);

    /// <summary>A short shake and a rest, for a button that wants attention.</summary>
    public static readonly Clip Wiggle =
        new(nameof(Wiggle), 1.8f, static (node, t) => node.Rotation = 10 * Wave(t * 8) * Math.Max(0, 1 - t * 2.5f));

    public static readonly Clip Tap =
        new(nameof(Tap), 0.9f, static (node, t) => node.Position = new Vector2(14, -20) * (1 - Wave(t + 0.25f)));

    /// <summary>One swing from 0 through 1 and -1 for each whole number.</summary>
    public static float Wave(float t) => MathF.Sin(t * MathF.Tau);
}
