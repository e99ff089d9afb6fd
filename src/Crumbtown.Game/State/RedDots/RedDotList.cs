namespace Crumbtown.Game.State.RedDots;

/// <summary>The saved dots of <see cref="RedDotCtr"/>.</summary>
public sealed class RedDotList
{
    public List<RedDot> RedPoints = [];
}

/// <summary>One saved dot; its state is one of the three constants.</summary>
public sealed class RedDot
{
    public const byte Hidden = 0;
    public const byte Shown = 1;
    public const byte Finished = 2;

    public int EmptyId;
    public byte RedDotType;
    public byte State;
}
