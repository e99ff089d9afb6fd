/*
 * Keeps the daily sack's strip in step with DailyMiniCtr. UpdateInfo redraws the sack, bar, count
 * and right-hand marks when the window opens or the daily data change, while the timer asks for
 * its seconds by itself. Clicks only open the claim or the upgrade window.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.TapBuild.Workers;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows;
using Crumbtown.Game.Windows.Parts;

namespace Crumbtown.Game.TapBuildWindows.Workers;

/// <summary>The strip that counts the day's runs towards the sack.</summary>
public sealed class UIMiniDaily : ElemBase
{
    private readonly Node btnGetClick;
    private readonly Image scrollbar;
    private readonly Label proText;
    private readonly Node finishObj;
    private readonly Node _upgradeHint;

    public UIMiniDaily(Node strip) : base(strip)
    {
        (btnGetClick, finishObj, _upgradeHint) = (strip["BtnGet"], strip["Finish"], strip["Upgrade"]);
        (scrollbar, proText) = (strip["Bar/SbarDaily"].Get<Image>(), strip["TxtMPro"].Get<Label>());
        // CountdownLabel calls this every frame, so the timer needs no part in UpdateInfo.
        strip["Timer/TxtMDailyProTimer"].Get<CountdownLabel>().Source = () => Daily.SecondsToRefresh;
        strip["BtnClick"].Get<Button>().Clicked += OnBtnClick;
        btnGetClick.Get<Button>().Clicked += OnBtnGetClick;
    }

    private static DailyMiniCtr Daily => GameGlobalEntry.GameGlobalData.dailyMiniCtr;

    private static bool CanUpgrade => Daily.StackLevel != DailyMiniCtr.UpgradedStackLevel;

    public static void OnBtnUpClick() => GameEntry.UI.OpenWindow(GameWindows.UISackUpMessage);

    public void SetPro(float fill) => scrollbar.FillAmount = fill;

    public void UpdateInfo()
    {
        SetSackObj(DailyMiniCtr.BasicStackLevel);
        SetSackObj(DailyMiniCtr.UpgradedStackLevel);
        // The cast avoids whole-number division, and the cap holds the bar at full: 15 of 20 runs
        // give 0.75, 25 of 20 give 1.
        SetPro(Math.Min((float)Daily.DailyTotal / GameDefine.MiniDailyActiveTotal, 1));
        proText.Text = Words.Of(TextId.WorkerShiftsCount, Daily.DailyTotal, GameDefine.MiniDailyActiveTotal);
        finishObj.Active = Daily.State != DailyMiniCtr.NotClaimed;
        btnGetClick.Active = Daily.CanClaimSack;
        // Reads the two flags set just above, so it must come last; the hint shows only while
        // their place is free.
        _upgradeHint.Active = CanUpgrade && !finishObj.Active && !btnGetClick.Active;
    }

    private static void OnBtnClick()
    {
        // Claiming goes before upgrading. With nothing to claim and the upgrade already bought, a
        // click does nothing.
        if (Daily.CanClaimSack)
            OnBtnGetClick();
        else if (CanUpgrade)
            OnBtnUpClick();
    }

    private static void OnBtnGetClick() => GameEntry.UI.OpenWindow(GameWindows.UISackGetMessage);

    private void SetSackObj(int level)
    {
        var sack = Node[$"Stack{level}"];
        sack.Active = level == Daily.StackLevel;
        // The hidden sack gets the clip too, so both follow the same claim state.
        sack.Get<Animator>().Play((Daily.CanClaimSack ? Clips.Wiggle : Clips.Still).Name);
    }
}
