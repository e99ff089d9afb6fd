using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.State.Daily;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Parts;

namespace Crumbtown.Game.Windows.Login;

/// <summary>A day of the login track: its number between its two rewards.</summary>
public sealed class LoginAwardItem(Node node, int day, Action<int> claim, Action<int> claimVip) : ElemBase(node)
{
    public BaseAwardItem Common { get; } = new BaseAwardItem(node["Common"]).InitAction(() => claim(day));

    public BaseAwardItem Vip { get; } = new VipAwardItem(node["Vip"]).InitAction(() => claimVip(day));

    /// <summary>Lets the rest of the row answer as the free reward does, and sink as it does.</summary>
    public LoginAwardItem Wire()
    {
        var row = Node.Get<UIButtonSuper>();
        row.Face = Node["Common/BtnClick/Face"];
        row.Clicked += Common.Click;
        return this;
    }

    public void UpdateInfo(LoginAwardSO.LoginAwardItem rewards, Enum_LoginAwardState state, Enum_LoginAwardState vipState, bool isVip)
    {
        Node["Image/TxtDay"].Get<Label>().Text = Words.Of(TextId.Day, day + 1);
        Node["Image/Mask"].Active = state == Enum_LoginAwardState.UnGet;
        Common.UpdateInfo(rewards.Award, state, rewards.Icon);
        Vip.UpdateVipInfo(rewards.VipAward, vipState, rewards.VipIcon, isVip);
    }
}
