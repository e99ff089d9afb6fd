using Crumbtown.Game.Windows.Parts;

namespace Crumbtown.Game.Windows.Login;

/// <summary>A day of the regional login track: one reward.</summary>
public sealed class LoginChinaAwardItem(Node node, int day, Action<int> claim) : ElemBase(node)
{
    public BaseAwardItem Common { get; } = new BaseAwardItem(node["Common"]).InitAction(() => claim(day));
}
