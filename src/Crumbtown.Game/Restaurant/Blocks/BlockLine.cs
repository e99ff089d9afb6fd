/*
 * Draws a line through world points and shifts its red a little at set intervals. OnStart converts
 * the points and sets the first gradient; OnUpdate gathers time and makes each new gradient from
 * the current one.
 */
namespace Crumbtown.Game.Restaurant.Blocks;

/// <summary>An outline whose colour drifts slowly.</summary>
public sealed class BlockLine : Component
{
    private const float RedDrift = 0.1f;

    private float timeSinceLastChange;

    public required LineRenderer lineRenderer { get; init; }

    /// <summary>In world units.</summary>
    public required Vector2[] points { get; init; }

    public required Gradient lineGradient { get; init; }

    /// <summary>Changes a second.</summary>
    public float colorChangeSpeed { get; init; } = 0.1f;

    public Gradient currentGradient { get; private set; }

    protected override void OnStart()
    {
        lineRenderer.Points = [.. points.Select(lineRenderer.Node.WorldToLocal)];
        lineRenderer.Gradient = currentGradient = lineGradient;
    }

    protected override void OnUpdate()
    {
        timeSinceLastChange += Clock.DeltaTime;
        // At the default speed of 0.1 this is 10 seconds between changes.
        if (timeSinceLastChange < 1 / colorChangeSpeed)
            return;

        timeSinceLastChange = 0;
        var color = currentGradient.Start + Vector4.UnitX * RandomKit.GetRandomFloat(-RedDrift, RedDrift);
        // Both ends take the new colour, but each keeps its own alpha.
        lineRenderer.Gradient = currentGradient = new Gradient(color, color with { W = currentGradient.End.W });
    }
}
