using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows;
using Crumbtown.Game.Windows.Messages;
using Crumbtown.Game.Windows.Parts;

namespace Crumbtown.Game.TapBuildWindows.Chests;

/// <summary>The strip of the order board on which the day's hand-ins earn two chests.</summary>
public sealed partial class UITaskDaily : ElemBase
{
    private readonly Image _bar;
    private readonly UITaskBox _box1;
    private readonly UITaskBox _box2;
    private readonly CountdownLabel _refreshTime;
    private readonly DateTime _nextRefreshTime = Clock.Now.Date.AddDays(1);

    public UITaskDaily(Node node)
        : base(node)
    {
        _bar = node["Bar/SbarDaily"].Get<Image>();
        _refreshTime = node["Row/TxtMDailyProTimer"].Get<CountdownLabel>();
        (_box1, _box2) = (new UITaskBox(node["Box0"]), new UITaskBox(node["Box1"]));
        _box1.Init(OnBtnClickBox1);
        _box2.Init(OnBtnClickBox2);
    }

    private static IAdDailyTaskModel Daily => Global.Model<IAdDailyTaskModel>();

    private static bool IsVip => Global.Model<IGlobalModel>().VipState.Value;

    public void UpdateInfo()
    {
        var handedIn = Daily.DailySubTaskTotal.Value;
        UpdatePro(Math.Min(1, (float)handedIn / GameDefine.DailyBox2Total));
        _box1.SetMessage($"{Math.Min(handedIn, GameDefine.DailyBox1Total)}/{GameDefine.DailyBox1Total}");
        _box1.SetStatus(handedIn >= GameDefine.DailyBox1Total, Daily.Box1Status.Value);
        _box2.SetMessage($"{handedIn}/{GameDefine.DailyBox2Total}");
        _box2.SetStatus(handedIn >= GameDefine.DailyBox2Total, Daily.Box2Status.Value);
        Node["Trans_Refresh"].Active = Daily.RefreshBtnState.Value;
        if (_box1.IsGet && _box2.IsGet && IsVip)
            Daily.ResetDaily();
    }

    public void UpdatePro(float fill) => _bar.FillAmount = fill;

    /// <summary>Shows the time left until midnight.</summary>
    public void Tick() => _refreshTime.Show(Math.Max(0, (int)(_nextRefreshTime - Clock.Now).TotalSeconds));

    private static void OpenBox(string name, MessageBoxParam.VOIDDELEGATE markTaken) =>
        GameEntry.UI.OpenWindow(GameWindows.UITapBuildUIDailyBox, new MessageBoxParam(name, markTaken));

    private static void UpdateBox1State() => Daily.UpdateBoxStatus(0);

    private static void UpdateBox2State()
    {
        Daily.RefreshBtnState.Value = true;
        Daily.UpdateBoxStatus(1);
        CheckOpenReset();
    }

    private static void CheckOpenReset()
    {
        if (!IsVip)
            GameEntry.UI.OpenWindow(GameWindows.UITapBuildUIResetDailyTask);
    }

    private void OnBtnClickBox1()
    {
        if (_box1.IsWaiting)
            OpenBox(TapBuildUIDailyBox.Box1, UpdateBox1State);
    }

    private void OnBtnClickBox2()
    {
        if (_box2.IsWaiting)
            OpenBox(TapBuildUIDailyBox.Box2, UpdateBox2State);
        else if (_box2.IsFinish)
            CheckOpenReset();
    }
}
