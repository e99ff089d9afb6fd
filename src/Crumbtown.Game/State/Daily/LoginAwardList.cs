namespace Crumbtown.Game.State.Daily;

/// <summary>The life of one award of the login track.</summary>
public enum Enum_LoginAwardState
{
    CanGet,

    /// <summary>A later day, not open yet.</summary>
    UnGet,
    Finish,

    /// <summary>Taken once; an advertisement opens a second take.</summary>
    AdUnGet,
}

/// <summary>One saved day of the login track; the two states are values of <see cref="Enum_LoginAwardState"/>.</summary>
public sealed class LoginAwardData
{
    public byte Index;
    public byte State;
    public byte VipState;
    public bool TaskState;
    public byte TaskFinishTotal;
}

/// <summary>The saved login track.</summary>
public sealed class LoginAwardList
{
    public byte NowIndex;
    public List<LoginAwardData> LoginAwards = [];
}
