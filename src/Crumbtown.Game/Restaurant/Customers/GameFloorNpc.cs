/*
 * Shows the current advertisement customer with the number of advertisements watched and needed,
 * and lets the player claim the customer when the count suffices. UpdateTimes redraws everything
 * from the two systems; it runs on opening, when the current id changes, and after each button's
 * work. Claiming opens the customer's card, unlocks the customer with a gift waiting, and then
 * moves on to the next one.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows;

namespace Crumbtown.Game.Restaurant.Customers;

/// <summary>The next customer who is won by watching advertisements, and how many are still to watch.</summary>
public sealed partial class GameFloorNpc : CustomerWindow
{
    private Label m_TxtM_Des = null!;
    private Image m_Img_Pro = null!;
    private Image m_Img_HeadIcon = null!;
    private Node m_Trans_RedPoint = null!;
    private Label m_TxtM_Times = null!;
    private Label m_TxtM_Content = null!;
    private UIButtonSuper m_Btn_NpcEmpty = null!;
    private Node m_Trans_Test = null!;
    private UIButtonSuper m_Btn_TestReset = null!;
    private UIButtonSuper m_Btn_TestAdd = null!;

    private IGameAdRewardNpcSystem Guests => this.GetSystem<IGameAdRewardNpcSystem>();

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_NpcEmpty.Clicked += Btn_NpcEmptyEvent;
        m_Btn_TestReset.Clicked += Btn_TestResetEvent;
        m_Btn_TestAdd.Clicked += Btn_TestAddEvent;
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        GameGlobalEntry.GameGlobalData.adNpcTimer.HideRedPoint();
        UpdateTimes();
        m_Trans_Test.Active = GameDefine.GameTest;
    }

    /// <summary>
    /// The registration lasts only until the window is disabled, so opening it again does not stack
    /// handlers.
    /// </summary>
    protected override void OnEnable() => Guests.CurrentAdNpcId.Register(_ => UpdateTimes()).UntilDisabled(this);

    protected override void Describe(string story) => m_TxtM_Des.Text = story;

    private void UpdateTimes()
    {
        // Introduce sets NpcId, which the next line reads, so it has to come first.
        Introduce(Guests.CurrentAdNpcId.Value);
        m_Img_HeadIcon.Sprite = this.GetSystem<IGameNpcSystem>().GetNpcHeadSpriteByNpcId(NpcId);

        var (watched, needed) = (this.GetSystem<IAdTriggerTimerSystem>().AdTotalTimes.Value, Guests.CurrentAdTimes);
        m_TxtM_Content.Text = Words.Of(TextId.AdCustomerCondition, needed);
        m_TxtM_Times.Text = $"({watched}/{needed})";
        // The cast keeps the fraction: 3 of 5 fills 0.6, where whole-number division would give 0.
        m_Img_Pro.FillAmount = (float)watched / needed;
        m_Trans_RedPoint.Active = m_Btn_NpcEmpty.Node.Active = Guests.IsCanGet();
    }

    /// <summary>Claims the customer.</summary>
    private void Btn_NpcEmptyEvent()
    {
        // Kept in a local because CheckNextAdNpc can change the current id, whose handler redraws
        // the window and overwrites NpcId.
        var npcId = NpcId;
        GameEntry.UI.OpenWindow(GameWindows.UIGameNpcInfo, npcId);
        this.SendCommand(new UnlockNpcCommand([npcId], Enum_NpcState.Unlocked, Enum_NpcRewardState.WaitGet));
        Guests.CheckNextAdNpc(npcId);
        SoundSetting.Play(UiSound.Reward);

        // After the last guest the id stays as it is, so no change is announced.
        UpdateTimes();
    }

    private void Btn_TestResetEvent()
    {
        this.GetSystem<IAdTriggerTimerSystem>().Reset();
        Guests.Reset();
        // Redrawn by hand, since a changed count alone does not trigger the handler on the
        // customer's id.
        UpdateTimes();
    }

    private void Btn_TestAddEvent()
    {
        GameGlobalEntry.GameGlobalData.AddTriggerAdTotal(true);
        UpdateTimes();
    }
}
