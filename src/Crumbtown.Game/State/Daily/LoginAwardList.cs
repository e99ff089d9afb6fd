namespace Crumbtown.Game.State.Daily;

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
