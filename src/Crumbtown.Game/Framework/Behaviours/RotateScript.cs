namespace Crumbtown.Game.Framework.Behaviours;

/// <summary>Turns its node at a constant speed.</summary>
public sealed class RotateScript : Component
{
    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float Speed { get; init; } = 1;

    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + Speed * Clock.DeltaTime) % 360;
}
