namespace Crumbtown.Game.Windows.Wheel;

/// <summary>Marks a node as riding on a turning one. It has no behaviour of its own.</summary>
public sealed class UICounterRotate : Component
{
    public Node? parentTransform { get; set; }
}
