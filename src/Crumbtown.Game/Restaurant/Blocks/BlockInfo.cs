namespace Crumbtown.Game.Restaurant.Blocks;

/// <summary>An unsaved note of whether a block and its boxes are unlocked.</summary>
public sealed class BlockInfo
{
    public bool IsUnlock { get; private set; }

    public Dictionary<int, bool> BoxDic { get; } = [];

    public void SetUnlock() => IsUnlock = true;

    public void SetBoxUnlock(int index) => BoxDic[index] = true;
}
