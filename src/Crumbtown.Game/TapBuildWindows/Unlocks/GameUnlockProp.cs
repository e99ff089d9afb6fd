/*
 * Opens on a dish id, looks up the dish's diamond price and required worker level, and keeps both
 * in fields that the rest of the window reads. ShowRequirements turns them into two rows of ticks
 * or alerts, and runs again when the diamond balance changes or the auto-collect event arrives
 * while the window is enabled. A click goes through Btn_GetEvent, which charges the diamonds;
 * Unlock then records the dish and opens TapBuildUIGameBox for it.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.State.Collection;
using Crumbtown.Game.TapBuildWindows.Items;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows;
using Crumbtown.Game.Windows.Messages;

namespace Crumbtown.Game.TapBuildWindows.Unlocks;

/// <summary>Sells the recipe of a grander dish, for diamonds, to a player whose workers are skilled enough.</summary>
[LatestRequestWins]
public sealed partial class GameUnlockProp : DialogWindow, IGlobalController
{
    private Image m_Img_Icon = null!;
    private Label m_TxtM_Name = null!;
    private Label m_TxtM_Mini = null!;
    private Node m_Trans_MiniUnFinish = null!;
    private Node m_Trans_MiniFinish = null!;
    private Node m_Trans_DiamondUnFinish = null!;
    private Node m_Trans_DiamondFinish = null!;
    private Label m_TxtM_Diamond = null!;
    private UIButtonSuper m_Btn_Get = null!;
    private int mPropId;
    private int mDiamond;
    private int _requiredLevel;
    private bool _miniFinish;

    private IGameCollectModel Book => this.GetModel<IGameCollectModel>();

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_Get.Clicked += Btn_GetEvent;
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        // Without a known dish id the fields keep their earlier values; mDiamond starts at 0,
        // which Btn_GetEvent treats as not for sale.
        if (args is not [int propId, ..] || ConfigKit.GetPropConfig(propId) is not { } row)
            return;

        Log.Info($"UnlockProp propId:{propId}");
        // The tier counts levels above PropUpLock and indexes both tables, so a dish two levels
        // above it reads entry 2. A tier below zero or past the end of a table yields 0 instead of
        // an exception.
        var tier = row.PropLevel - GameDefine.PropUpLock;
        mPropId = propId;
        mDiamond = GameDefine.UnlockPropDiamand.ElementAtOrDefault(tier);
        _requiredLevel = GameDefine.UnlockMiniLevel.ElementAtOrDefault(tier);
        // Reads mDiamond and _requiredLevel, so it must come after both are set.
        ShowRequirements();
        if (row.Icon.Length == 0)
            return;

        m_Img_Icon.Sprite = Sprite.Get(row.Icon);
        m_TxtM_Name.Text = ItemWords.Name(propId);
        Book.UpdateRedPointState(propId, Enum_RedDot.ShowOnce, Enum_RedState.Finish);
    }

    protected override void OnEnable()
    {
        this.GetModel<IGlobalModel>().Diamond.Register(_ => ShowRequirements()).UntilDisabled(this);
        GameEntry.Messenger.AddListener(GameGlobalEventName.EVENT_GAME_AUTO_COLLECT, ShowRequirements).UntilDisabled(this);
    }

    private void ShowRequirements()
    {
        var affordable = this.GetModel<IGlobalModel>().Diamond.Value >= mDiamond;
        m_TxtM_Diamond.Text = Words.Times(mDiamond);
        (m_Trans_DiamondFinish.Active, m_Trans_DiamondUnFinish.Active) = (affordable, !affordable);

        // Kept in a field because Btn_GetEvent tests it on the click.
        _miniFinish = GameGlobalEntry.GameGlobalData.miniPeopleDataCtr.GetMaxLevel() >= _requiredLevel;
        m_TxtM_Mini.Text = Words.Of(TextId.DishNeedsWorkerLevel, _requiredLevel);
        (m_Trans_MiniFinish.Active, m_Trans_MiniUnFinish.Active) = (_miniFinish, !_miniFinish);
    }

    private void Btn_GetEvent()
    {
        // A missing price and a worker level that is too low are ruled out before the charge. The
        // balance is left to the command: if it returns false, nothing is unlocked.
        if (mDiamond == 0)
            Toast.Show(TextId.DishNotForSale);
        else if (!_miniFinish)
            GameEntry.UI.OpenWindow(GameWindows.UIGameDiamondMessageBox, GameDiamondMessageBox.LeadsToWorkers);
        else if (this.SendCommand(new AddDiamondCommand(-mDiamond)))
            Unlock();
    }

    private void Unlock()
    {
        Book.UpdateCollectPropState(mPropId, Enum_CollectState.Unlock, Enum_RedState.Finish);
        Book.UpdateRedPointState(mPropId, Enum_RedDot.Completed, Enum_RedState.Finish);
        GameEntry.UI.OpenWindow<TapBuildUIGameBox>(mPropId);
        Hide();
    }
}
