using Crumbtown.Game.State.Daily;

namespace Crumbtown.Game.Windows.Login;

/// <summary>A reward of the login track that only a VIP may take.</summary>
public sealed class VipAwardItem(Node node) : BaseAwardItem(node)
{
    public override void UpdateVipInfo(int amount, Enum_LoginAwardState state, string icon, bool isVip)
    {
        CanClick = state != Enum_LoginAwardState.Finish;
        Show(amount, state, icon, isBarred: !isVip);
        Node["Lock"].Active = !isVip;
    }
}
