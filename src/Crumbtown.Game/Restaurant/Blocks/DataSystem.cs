namespace Crumbtown.Game.Restaurant.Blocks;

/// <summary>What one visit of the scene notes about its blocks.</summary>
public sealed class DataSystem
{
    public string Prefix { get; private set; } = "";

    public Dictionary<int, BlockInfo> Blocks { get; private set; } = [];

    public void Init(string prefix) => (Prefix, Blocks) = (prefix, []);
}
