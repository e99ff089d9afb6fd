/*
 * Gives testers keys that change currencies, flip test flags and open other windows. OnInit ties
 * each key to an action through On, which also redraws the switches afterwards, so an action need
 * not refresh the panel itself. The timer and energy texts work differently: they are polled in
 * OnUpdate and OnFixedUpdate and written only when the values differ from the last ones shown. The
 * flags belong to GameDefine and the hub, not to this window, so they outlast its closing.
 */
using Crumbtown.Game.Framework.Configuration;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.Framework.Utilities;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Services;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.State.Energy;
using Crumbtown.Game.TapBuild;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Windows.Testing;

/// <summary>The testers' window: currencies, the switches of advertisements and boxes, and the language.</summary>
public sealed partial class GameTestPanel : DialogWindow, IGlobalController
{
    private const int AddEnergy = 100;
    private const int SubEnergy = 20;
    private const int AddDiamonds = 20;
    private const int AddStar = 100;
    private const int AddEx = 100;
    private const int AdTimerSkip = 30;
    private const int ShortPause = 60;
    private const int LongPause = 1800;

    /// <summary>
    /// Both Layout and OnInit read this table, so one new row brings a key and its handler.
    /// </summary>
    private static readonly (string Button, string Caption, SystemLanguage Language)[] Languages =
    [
        ("Btn_LangCh", "简体中文", SystemLanguage.ChineseSimplified),
        ("Btn_LangEn", "英语", SystemLanguage.English),
        ("Btn_LangKorean", "韩语", SystemLanguage.Korean),
        ("Btn_LangJapanese", "日语", SystemLanguage.Japanese),
        ("Btn_LangChineseTraditional", "繁体中文", SystemLanguage.ChineseTraditional),
        ("Btn_LangSpanish", "西班牙语", SystemLanguage.Spanish),
        ("Btn_LangThai", "泰语", SystemLanguage.Thai),
    ];

    private Label m_TxtM_PropBox = null!;
    private Label m_TxtM_DiamondPropBox = null!;
    private Label m_TxtM_AdTimer = null!;
    private Label m_TxtM_Offine = null!;
    private Node m_Trans_ClickAdToggle = null!;
    private Node m_Trans_RandomToggle = null!;
    private Label m_TxtM_NowEnergy = null!;
    /// <summary>
    /// Null until the first update, which therefore always writes the text.
    /// </summary>
    private (int Seconds, bool IsUseAd)? _shownTimer;
    private (int Base, int Extra)? _shownEnergy;

    private static GameGlobalData Hub => GameGlobalEntry.GameGlobalData;

    private IGameEnergyModel Energy => this.GetModel<IGameEnergyModel>();

    private IAdTriggerTimerSystem AdTimer => this.GetSystem<IAdTriggerTimerSystem>();

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        On("Btn_SubEnergy", () => Energy.AddEnergy(-SubEnergy));
        On("Btn_AddEnergy", () => Energy.AddEnergy(AddEnergy));
        On("Btn_AddDian", () => this.SendCommand(new AddDiamondCommand(AddDiamonds)));
        On("Btn_AddStar", () => this.GetModel<IGlobalModel>().AddStar(AddStar));
        On("Btn_AddEx", AddExperience);
        On("Btn_Appraise", () => GameEntry.UI.OpenWindow(GameWindows.UIGameMarkBox));
        // Exclusive or with true flips the flag: off becomes on, and the next press turns it off
        // again.
        On("Btn_PropBox", () => GameDefine.GameBoxTest ^= true);
        On("Btn_DiamondPropBox", () => GameDefine.GameDiamondBoxTest ^= true);
        On("Btn_AdTimer", () => AdTimer.TestSubTime(AdTimerSkip));
        On("Btn_Offline", SwitchPauseTime);
        On("Btn_ClickAd", () => Hub.SetClickAdState());
        On("Btn_RandomAd", () => Hub.SetRandomAdState());
        // Does nothing when there is no current log viewer.
        On("Btn_Log", () => LogViewer.Current?.IsOpen = true);
        On("Btn_Ads", () => SDKManager.Instance.Ads.OpenAdInspector());
        On("Btn_UnlockProp", () => GameEntry.UI.OpenWindow(GameWindows.UIGameEnding));
        // The loop variable is new in each round, so each handler keeps its own language.
        foreach (var (button, _, language) in Languages)
            On(button, () => SwitchLanguage(language));
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        ShowSwitches();
    }

    protected override void OnUpdate()
    {
        var timer = (AdTimer.NowTime, AdTimer.IsUseAd);
        // Compares both parts, so a change of IsUseAd redraws the text even while the time stands
        // still.
        if (timer == _shownTimer)
            return;
        _shownTimer = timer;
        m_TxtM_AdTimer.Text = $"广告计时\n{StringUtil.ClockFormat(timer.NowTime, isShowH: false)}\n{timer.IsUseAd}";
    }

    protected override void OnFixedUpdate()
    {
        var energy = (Base: Energy.Energy.Value, Extra: Energy.ExtraEnergy.Value);
        if (energy == _shownEnergy)
            return;
        _shownEnergy = energy;
        m_TxtM_NowEnergy.Text = $"基础体力值:{energy.Base}  额外体力值:{energy.Extra}";
    }

    private static void AddExperience()
    {
        // The level belongs to a board in the scene; without one the key has no effect.
        if (Stage.Scene.InChildren<TapBuildGameManager>() is { } board)
            board.AddLevelEx(AddEx);
    }

    private static void SwitchLanguage(SystemLanguage language)
    {
        // The language is set before the broadcast, so that listeners rebuilding their texts
        // already find the new one.
        GameEntry.Config.SetLanguage(language);
        GameEntry.Messenger.Broadcast(GameEventName.EVENT_GAME_LAN_CHANGGE);
    }

    /// <summary>
    /// Adding the delegates makes one that runs the action first and ShowSwitches second, so the
    /// labels show the state after the change. The name must exist in the layout, or wiring fails
    /// in OnInit.
    /// </summary>
    private void On(string button, Action action) => Node.FindDeep(button)!.Get<Button>().Clicked += action + ShowSwitches;

    private void SwitchPauseTime()
    {
        // Only 60 leads to 1800; any other value goes to 60, so presses alternate between the two
        // from then on.
        GameDefine.PauseTime_Overseas = GameDefine.PauseTime_Overseas == ShortPause ? LongPause : ShortPause;
        GameEntry.UI.OpenWindow(GameWindows.UIGameInterstitialAd);
        Hide();
    }

    private void ShowSwitches()
    {
        m_TxtM_PropBox.Text = GameDefine.GameBoxTest ? "宝箱（开）" : "宝箱（关）";
        m_TxtM_DiamondPropBox.Text = GameDefine.GameDiamondBoxTest ? "钻石宝箱（开）" : "钻石宝箱（关）";
        m_TxtM_Offine.Text = $"插屏时间：{GameDefine.PauseTime_Overseas}";
        // The switch is lit when advertisements are off, in line with its caption, which speaks of
        // skipping or closing them.
        Kit.ShowSelected(m_Trans_ClickAdToggle, Hub.ClickAdState == GameGlobalData.AdsOff);
        Kit.ShowSelected(m_Trans_RandomToggle, Hub.RandomAdState == GameGlobalData.AdsOff);
    }
}
