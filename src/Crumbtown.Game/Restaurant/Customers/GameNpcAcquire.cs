/*
 * Leads one customer from the invitation to the welcome gift. OnOpen introduces the customer and
 * picks the phase from the saved state; calling the customer starts the wait, which the model
 * counts down and this window only displays. Diamonds or an advertisement end the wait through
 * FinishAward, which shows the gift phase and unlocks the customer. Taking the gift closes the
 * window and opens the customer's card.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Utilities;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows;
using Crumbtown.Game.Windows.Messages;

namespace Crumbtown.Game.Restaurant.Customers;

/// <summary>Invites a customer, counts down to the arrival, offers to skip the wait, and hands over the welcome gift.</summary>
public sealed partial class GameNpcAcquire : CustomerWindow
{
    /// <summary>
    /// Charged by SkipPrice: 61 seconds round up to 2 minutes and cost 4 diamonds, and the full 600
    /// seconds cost 20.
    /// </summary>
    private const int DiamondsPerMinute = 2;

    private Node m_Trans_UnCall = null!;
    private UIButtonSuper m_Btn_Call = null!;
    private Node m_Trans_Call = null!;
    private Node m_Trans_Waiting = null!;
    private Node m_Trans_Arrived = null!;
    private UIButtonSuper m_Btn_AdFree = null!;
    private Label m_TxtM_AdFree = null!;
    private UIButtonSuper m_Btn_Diamond = null!;
    private Label m_TxtM_Diamond = null!;
    private Label m_TxtM_downtime = null!;
    private Node m_Trans_Box = null!;
    private Node m_Trans_Get = null!;
    private UIButtonSuper m_Btn_Get = null!;
    private Label m_TxtM_Energy = null!;
    private GameNpcData? mNpcData;
    /// <summary>
    /// The seconds last written to the labels; -1 matches no real countdown, so the first value is
    /// written even if it is 0.
    /// </summary>
    private int _shownSeconds = -1;

    private static GameGlobalData Hub => GameGlobalEntry.GameGlobalData;

    /// <summary>
    /// False without a customer, before the call, and once the customer has arrived.
    /// </summary>
    private bool IsWaiting => mNpcData is { NpcState: Enum_NpcState.WaitVerify, UnlockTime.Value: > 0 };

    /// <summary>The diamonds that skip a wait; a minute that has begun counts as a whole one.</summary>
    public static int SkipPrice(int seconds) => DiamondsPerMinute * (int)MathF.Ceiling(seconds / 60f);

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_Call.Clicked += Btn_CallEvent;
        m_Btn_Diamond.Clicked += Btn_DiamondEvent;
        m_Btn_AdFree.Clicked += Btn_AdFreeEvent;
        m_Btn_Get.Clicked += Btn_GetEvent;
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        m_TxtM_Energy.Text = Words.Times(TakeWelcomeGiftCommand.Energy);
        m_TxtM_AdFree.Text = Words.Of(TextId.FreeTimesLeft, Hub.adNpcJumpRefresh.NowValue.Value);
        // Without an id among the arguments, NpcId keeps the customer introduced before.
        if (args is [int npcId, ..])
            Introduce(npcId);

        mNpcData = Customers.GetNpcDataById(NpcId);
        // A null customer matches none of these states, so mNpcData is not null in the call below.
        if (mNpcData?.NpcState is Enum_NpcState.None or Enum_NpcState.WaitVerifying or Enum_NpcState.WaitVerify or Enum_NpcState.Unlocked)
            UpdateState(mNpcData.NpcState);
        ShowCountdown();
    }

    protected override void OnFixedUpdate() => ShowCountdown();

    private void UpdateState(Enum_NpcState state)
    {
        m_Trans_Call.Active = state == Enum_NpcState.WaitVerify;
        m_Trans_UnCall.Active = state == Enum_NpcState.WaitVerifying;
        m_Trans_Get.Active = state == Enum_NpcState.Unlocked;
        m_Trans_Box.Active = !m_Trans_Get.Active;
    }

    private void ShowCountdown()
    {
        // Set before the early return, because the state can change while the seconds do not: a
        // customer who has just been called still shows the same 600.
        m_Trans_Waiting.Active = IsWaiting;
        m_Trans_Arrived.Active = !IsWaiting;
        // This runs on every fixed update, so the labels are rewritten only when the second
        // changes.
        if (mNpcData == null || mNpcData.UnlockTime.Value == _shownSeconds)
            return;

        _shownSeconds = mNpcData.UnlockTime.Value;
        m_TxtM_downtime.Text = StringUtil.ClockFormat(_shownSeconds, isShowH: false);
        m_TxtM_Diamond.Text = Words.Times(SkipPrice(_shownSeconds));
    }

    private void Btn_CallEvent()
    {
        Customers.UpdateNpcStateById(NpcId, Enum_NpcState.WaitVerify);
        UpdateState(Enum_NpcState.WaitVerify);
        // UpdateState reveals the phase, and this picks the waiting row inside it without a delay
        // until the next fixed update.
        ShowCountdown();
    }

    /// <summary>Skips the wait for diamonds.</summary>
    private void Btn_DiamondEvent()
    {
        // The order matters: IsWaiting is tested before diamonds are spent, and the wait ends only
        // if the command succeeds. With 125 seconds left the amount is -6.
        if (mNpcData is { } customer && IsWaiting && this.SendCommand(new AddDiamondCommand(-SkipPrice(customer.UnlockTime.Value))))
            FinishAward(customer);
    }

    /// <summary>Skips the wait for an advertisement.</summary>
    private void Btn_AdFreeEvent()
    {
        if (mNpcData is not { } customer || !IsWaiting)
            return;

        Log.Debug($"当前待解锁的人物是：{customer.ID}");
        // The daily limit is checked before the advertisement, but a skip is used up only in
        // OnAdWatched, so an unfinished advertisement costs none.
        if (!Hub.IsCanRefreshAdNpc())
        {
            Toast.Show(TextId.DailyLimitReached);
            return;
        }

        // The callback holds on to this customer, so the reward reaches the right one even if the
        // window shows another by then.
        RestaurantGameManager.Instance.ClickRewardedAd(
            GameDefine.Analytics_EventName_ReAd, GameDefine.Analytics_Parameter_TapBuild_RandomAd, () => OnAdWatched(customer), () => { });
    }

    // By now the customer may have arrived unaided, which costs no skip, or even have handed over the gift.
    private void OnAdWatched(GameNpcData customer)
    {
        if (customer.NpcState == Enum_NpcState.WaitVerify)
            Hub.ConsumeRefreshAdNpc();
        if (customer.NpcState != Enum_NpcState.Unlocked)
            FinishAward(customer);
    }

    private void FinishAward(GameNpcData customer)
    {
        // The phase changes only if the window still shows this customer; the unlocking below
        // happens either way.
        if (customer == mNpcData)
            UpdateState(Enum_NpcState.Unlocked);
        this.SendCommand(new UnlockNpcCommand([customer.ID], Enum_NpcState.Unlocked, Enum_NpcRewardState.WaitGet));
    }

    /// <summary>Takes the welcome gift.</summary>
    private void Btn_GetEvent()
    {
        // The sound depends on the command's success, while the card opens in both cases.
        if (this.SendCommand(new TakeWelcomeGiftCommand(NpcId)))
            SoundSetting.Play(UiSound.Reward);

        Hide();
        GameEntry.UI.OpenWindow(GameWindows.UIGameNpcInfo, NpcId);
    }
}
