/*
 * Shows the day's hand-ins as a bar with two chests and opens the windows that belong to them. It
 * does not watch the model or run a timer, so its owner has to call UpdateInfo when the counts
 * change and Tick to move the countdown. A click asks DailyChests whether the chest can be taken
 * before its window opens. The second chest also leads to the reset offer, either once it has paid
 * or on a later click.
 */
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
        // The cast keeps the fraction that a division of whole numbers would drop, and the minimum
        // holds the bar at full when more orders come in than the second chest needs.
        UpdatePro(Math.Min(1, (float)handedIn / GameDefine.DailyBox2Total));
        // Capped, because the count runs on towards the second chest after the first one is
        // earned.
        _box1.SetMessage($"{Math.Min(handedIn, GameDefine.DailyBox1Total)}/{GameDefine.DailyBox1Total}");
        _box1.SetStatus(DailyChests.IsEarned(DailyChests.First), DailyChests.IsTaken(DailyChests.First));
        _box2.SetMessage($"{handedIn}/{GameDefine.DailyBox2Total}");
        _box2.SetStatus(DailyChests.IsEarned(DailyChests.Second), DailyChests.IsTaken(DailyChests.Second));
        Node["Trans_Refresh"].Active = Daily.RefreshBtnState.Value;
    }

    public void UpdatePro(float fill) => _bar.FillAmount = fill;

    /// <summary>Shows the time left until midnight.</summary>
    public void Tick() => _refreshTime.Show(Math.Max(0, (int)(_nextRefreshTime - Clock.Now).TotalSeconds));

    /// <summary>Opens a chest; <paramref name="taken"/> runs once the chest has paid and is marked taken.</summary>
    private static void OpenBox(string name, MessageBoxParam.VOIDDELEGATE? taken) =>
        GameEntry.UI.OpenWindow(GameWindows.UITapBuildUIDailyBox, new MessageBoxParam(name, taken));

    /// <summary>Offers the reset once the second chest is taken today; a VIP gets the chests back without it.</summary>
    private static void CheckOpenReset()
    {
        // The state is read at the moment of the call, so the same check serves the callback of a
        // chest just paid and a later click on it.
        if (!IsVip && DailyChests.IsTaken(DailyChests.Second))
            GameEntry.UI.OpenWindow(GameWindows.UITapBuildUIResetDailyTask);
    }

    private void OnBtnClickBox1()
    {
        // There is no follow-up, since the reset is tied to the second chest.
        if (DailyChests.CanTake(DailyChests.First))
            OpenBox(TapBuildUIDailyBox.Box1, taken: null);
    }

    /// <summary>
    /// There are three outcomes: a chest that can be taken opens, and CheckOpenReset follows once
    /// it has paid; one that is earned but can't be taken goes straight to CheckOpenReset; one not
    /// yet earned does nothing.
    /// </summary>
    private void OnBtnClickBox2()
    {
        if (DailyChests.CanTake(DailyChests.Second))
            OpenBox(TapBuildUIDailyBox.Box2, CheckOpenReset);
        else if (DailyChests.IsEarned(DailyChests.Second))
            CheckOpenReset();
    }
}
