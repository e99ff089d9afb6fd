/*
 * Offers an energy refill in two ways that meet in FinishAward. OnOpen fixes the diamond price
 * from the number of refills counted so far and shows how many advertisement refills are left.
 * Each way records its refill through its own call on the global data before FinishAward restores
 * the energy and closes the window.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.State.Energy;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Messages;

namespace Crumbtown.Game.TapBuildWindows.Unlocks;

/// <summary>Refills the energy for an advertisement, or for diamonds at a price that rises through the day.</summary>
[LatestRequestWins]
public sealed partial class TapBuildUIGameEnergyBox : DialogWindow, IGlobalController
{
    private UIButtonSuper m_Btn_Record = null!;
    private Label m_TxtM_RecordTimes = null!;
    private UIButtonSuper m_Btn_Diamond = null!;
    private Label m_TxtM_Diamond = null!;
    /// <summary>
    /// Set in OnOpen and charged as it stands, so the price paid is the one shown on the button.
    /// </summary>
    private int _conDiamond;

    private static GameGlobalData State => GameGlobalEntry.GameGlobalData;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_Record.Clicked += Btn_RecordEvent;
        m_Btn_Diamond.Clicked += Btn_DiamondEvent;
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        var prices = GameDefine.EnergyConsumeDiamond;
        // The refill count picks the price, and the last price holds once the count runs past the
        // table: with four prices, a count of 0 reads entry 0 and a count of 6 reads entry 3. The
        // table needs at least one entry, or the index would be -1.
        _conDiamond = prices[Math.Min(State.energyRefresh.TotalCount.Value, prices.Count - 1)];
        m_TxtM_Diamond.Text = Words.Times(_conDiamond);
        m_TxtM_RecordTimes.Text = Words.Of(TextId.FreeTimesLeft, State.energyRefresh.NowValue.Value);
    }

    private void Btn_RecordEvent()
    {
        // The limit is tested before the advertisement starts, so the player does not watch one
        // that cannot be rewarded.
        if (State.IsCanRefreshEnergy())
            AdReward.Take(TextId.AdNotReady, GameDefine.Analytics_Parameter_TapBuild_EnergyBox, FinishAwardAction);
        else
            Toast.Show(TextId.DailyLimitReached);
    }

    private void FinishAwardAction()
    {
        State.ConsumeRefreshEnergy();
        FinishAward();
    }

    private void Btn_DiamondEvent()
    {
        // A refused payment ends here, before the refill is counted or any energy is given.
        if (!this.SendCommand(new AddDiamondCommand(-_conDiamond)))
            return;

        State.AddTotalRefreshEnergy();
        FinishAward();
    }

    private void FinishAward()
    {
        this.GetSystem<IGameEnergySystem>().RecoverEnergy();
        this.GetModel<IAdDailyTaskModel>().ShowAllBuffer();
        SoundSetting.Play(UiSound.Reward);
        Hide();
    }
}
