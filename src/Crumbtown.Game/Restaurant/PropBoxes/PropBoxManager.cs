namespace Crumbtown.Game.Restaurant.PropBoxes;

/// <summary>Holds the prop boxes that the scene began with.</summary>
public sealed class PropBoxManager : Component
{
    public PropBox[] PropBoxes { get; private set; } = [];

    protected override void OnStart() => PropBoxes = [.. Node.AllInChildren<PropBox>()];
}
