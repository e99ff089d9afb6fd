namespace Crumbtown.Game.Restaurant.Bubbles;

/// <summary>The parts of a bubble that announces an advertisement customer.</summary>
public sealed class AdNpcPop : Component
{
    public Node? Tips { get; init; }

    public Label? Label { get; init; }

    public float Duration { get; set; } = 300;
}
