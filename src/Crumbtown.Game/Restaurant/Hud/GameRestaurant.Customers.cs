/*
 * Keeps the customer widgets of the heads-up window in step with the game's models. InitCustomers
 * builds the head slots and wires the buttons, FollowCustomers subscribes the refresh methods to
 * what they display, and RefreshCustomers redraws all three groups at once. Clicks go the other
 * way: Btn_NpcEvent and OnBtnClickHead read a customer's state, then open a window, change the
 * state or refuse. InitCustomers has to run before a refresh, as RefreshHeads fills the slots it
 * made.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Restaurant.Customers;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows;
using Crumbtown.Game.Windows.Messages;

namespace Crumbtown.Game.Restaurant.Hud;

// The customers who are on their way, the one whom stars bring next, and the one whom advertisements bring next.
public sealed partial class GameRestaurant
{
    private const string ReadyClip = "NpcUnlockAnimation";
    private const string IdleClip = "UnlockIdleAnimation";

    private Node m_Trans_HeadList = null!;
    private UIButtonSuper m_Btn_FloorNpc = null!;
    private Image m_Img_UnlockHeadIcon = null!;
    private Node m_Trans_NpcRedPoint = null!;
    private Node m_Trans_NpcPro = null!;
    private Image m_Img_Pro = null!;
    private Node m_Trans_NpcReady = null!;
    private Animator m_NewAnim_Npc = null!;
    private UIButtonSuper m_Btn_Npc = null!;
    private HeadInfo[] _headInfos = [];

    private IGameNpcModel Customers => this.GetModel<IGameNpcModel>();

    protected override void OnFixedUpdate()
    {
        // Polls the remaining time, so a countdown moves on without waiting for a change event.
        foreach (var head in _headInfos)
            head.Update();
    }

    private void InitCustomers()
    {
        _headInfos = [.. m_Trans_HeadList.Children.Select(slot => new HeadInfo(slot))];
        m_Btn_Npc.Clicked += Btn_NpcEvent;
        Opens(m_Btn_FloorNpc, GameWindows.UIGameFloorNpc);
    }

    /// <summary>
    /// Each registration ends when the window is disabled, so this belongs in OnEnable, which sets
    /// them up again.
    /// </summary>
    private void FollowCustomers()
    {
        Listen(GameGlobalEventName.EVENT_GAME_NPC_REDDOT, RefreshAdCustomer);
        this.GetSystem<IGameAdRewardNpcSystem>().CurrentAdNpcId.Register(_ => RefreshAdCustomer()).UntilDisabled(this);
        this.GetSystem<IAdTriggerTimerSystem>().AdTotalTimes.Register(_ => RefreshAdCustomer()).UntilDisabled(this);
        this.GetModel<IGlobalModel>().Star.Register(_ => RefreshProgress()).UntilDisabled(this);
        Customers.OnChangeEvent.Register(RefreshCustomers).UntilDisabled(this);
    }

    private void RefreshCustomers()
    {
        RefreshAdCustomer();
        RefreshHeads();
        RefreshProgress();
    }

    private void RefreshAdCustomer()
    {
        var guests = this.GetSystem<IGameAdRewardNpcSystem>();
        m_Img_UnlockHeadIcon.Sprite = this.GetSystem<IGameNpcSystem>().GetNpcHeadSpriteByNpcId(guests.CurrentAdNpcId.Value);
        m_Trans_NpcRedPoint.Active = guests.IsCanGet();
    }

    private void RefreshHeads()
    {
        var coming = Customers.GetWaitNpcList();
        // Goes over the slots rather than the customers: with 2 customers and 4 slots the last 2
        // are cleared, and a fifth customer would get no slot.
        for (var i = 0; i < _headInfos.Length; i++)
        {
            if (i < coming.Count)
                _headInfos[i].SetInfo(coming[i], i, OnBtnClickHead);
            else
                _headInfos[i].Clear();
        }
    }

    private void RefreshProgress()
    {
        var ready = Customers.GetNpcDataByState(Enum_NpcState.WaitVerifying);
        m_NewAnim_Npc.Play(ready == null ? IdleClip : ReadyClip);
        m_Trans_NpcReady.Active = ready != null;
        // A customer who has reached the goal goes before one still collecting. With 30 stars of
        // 40 the bar is filled to 0.75.
        if ((ready ?? Customers.GetNpcDataByState(Enum_NpcState.Unlocking)) is { } next && ConfigKit.GetNpcConfig(next.ID) is { } row)
        {
            m_Img_Pro.FillAmount = (float)next.StarNum.Value / row.ExpendStar;
        }
        else if (m_Trans_NpcPro.Active)
        {
            // Hiding the node makes the test above fail next time, so the error is not logged
            // again at each refresh.
            m_Trans_NpcPro.Active = false;
            Log.Error("当前没有人物解锁进度");
        }
    }

    /// <summary>Invites the customer whose goal of stars is reached.</summary>
    private void Btn_NpcEvent()
    {
        if (Customers.GetNpcDataByState(Enum_NpcState.WaitVerifying) is not { } ready)
        {
            Toast.Show(TextId.CustomerNeedsStars);
        }
        else if (Customers.IsAddWaitVerifyCount())
        {
            GameEntry.UI.OpenWindow(GameWindows.UIGameNpcAcquire, ready.ID);
        }
        else
        {
            SoundSetting.Play(UiSound.Refuse);
            Toast.Show(TextId.CustomersOnTheirWay);
        }
    }

    private void OnBtnClickHead(int npcId, int index)
    {
        if (Customers.GetNpcDataById(npcId) is not { } customer)
            return;

        // A finished wait is unlocked first, and the window opens after that. A customer whose
        // time is 0 but whose state lags behind is just moved to VerifyFinish, and the unlocking
        // takes another click. A customer with time left gets the window without any change of
        // state.
        if (customer.NpcState == Enum_NpcState.VerifyFinish)
        {
            this.SendCommand(new UnlockNpcCommand([npcId], Enum_NpcState.Unlocked, Enum_NpcRewardState.WaitGet));
        }
        else if (customer.UnlockTime.Value == 0)
        {
            Customers.UpdateNpcStateById(npcId, Enum_NpcState.VerifyFinish);
            return;
        }

        GameEntry.UI.OpenWindow(GameWindows.UIGameNpcAcquire, npcId);
    }
}
