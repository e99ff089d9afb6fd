namespace Crumbtown.Game.TapBuild.Workers;

/// <summary>The timed boosts: the first three help the workers, the other two belong to the order board.</summary>
public enum Enum_MiniBufferType : byte
{
    Collect,
    Gas,
    Sleep,
    CollectUp,
    StarBox,
}
