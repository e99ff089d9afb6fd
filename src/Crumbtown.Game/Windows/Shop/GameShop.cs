/*
 * Runs the shop window: it switches between the pages and keeps the exchange page up to date.
 * OnInit builds the page objects and wires the tabs, OnOpen refreshes the data before drawing, and
 * while the window is enabled three messages trigger another redraw. The offers under Trans_Pay
 * have their own components and are not driven from here.
 */
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Windows.Shop;

/// <summary>
/// The shop: tickets and free diamonds, the weekly exchange, and limited-time offers. It keeps its page.
/// There are no limited-time offers, so their tab stays hidden over a page that would always be empty.
/// </summary>
public sealed partial class GameShop : DialogWindow
{
    private Button m_Btn_Page1 = null!;
    private Button m_Btn_Page2 = null!;
    private Button m_Btn_Page3 = null!;
    private Node m_Trans_Pay = null!;
    private Node m_Trans_Change = null!;
    private Node m_Trans_TimeLimit = null!;
    private GameChangePage _changePage = null!;
    private GameLimitTimePage _limitTimePage = null!;

    /// <summary>
    /// Select walks these pairs, so a new page needs its tab and node here to be hidden with the
    /// others.
    /// </summary>
    private (Button Tab, Node Page)[] Pages =>
        [(m_Btn_Page1, m_Trans_Pay), (m_Btn_Page2, m_Trans_Change), (m_Btn_Page3, m_Trans_TimeLimit)];

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _changePage = new GameChangePage(m_Trans_Change);
        _limitTimePage = new GameLimitTimePage(m_Trans_TimeLimit);
        // Selecting here and not in OnOpen leaves the chosen page alone when the window is opened
        // again.
        Select(m_Trans_Pay);
        foreach (var (tab, page) in Pages)
            tab.Clicked += () => Select(page);
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        var hub = GameGlobalEntry.GameGlobalData;
        hub.RefreshCollectData();
        RefreshPages();
        m_Btn_Page2.Node.Active = hub.AllCloudUnlock();
    }

    protected override void OnEnable()
    {
        var messenger = GameEntry.Messenger;
        // Listeners are added on each enabling and end with the disabling, so reopening does not
        // double the redraws.
        messenger.AddListener<string>(GameEventName.EVENT_GAME_UI_LOADALTAS_FINISH, _ => RefreshPages()).UntilDisabled(this);
        messenger.AddListener(GameGlobalEventName.EVENT_GAME_SHOP_DATA_UPDATE, RefreshPages).UntilDisabled(this);
        messenger.AddListener<int>(GameGlobalEventName.EVENT_GAME_SHOP_DATA_DELETA, _ => RefreshPages()).UntilDisabled(this);
    }

    protected override void OnUpdate()
    {
        // The page objects get their updates through these calls, whether or not their page is the
        // selected one.
        _changePage.Update();
        _limitTimePage.Update();
    }

    private void RefreshPages()
    {
        _changePage.UpdateItems();
        _limitTimePage.SetInfo();
    }

    private void Select(Node selected)
    {
        foreach (var (tab, page) in Pages)
        {
            page.Active = page == selected;
            Kit.ShowSelected(tab.Node, page.Active);
        }
    }
}
