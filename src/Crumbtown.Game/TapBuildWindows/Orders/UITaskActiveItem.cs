/*
 * Switches one slot between a locked cloud and an order, and shows the order's progress with the
 * fitting button. SetItemInfo or SetCloudText sets what the slot stands for, after which UpdateNum
 * can be called as often as progress changes. Hand-ins go back to the order board through a
 * callback, while the play and test buttons act on the current TaskIndex themselves.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.TapBuild;
using Crumbtown.Game.TapBuild.Commands;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Messages;

namespace Crumbtown.Game.TapBuildWindows.Orders;

/// <summary>A slot of the order board: locked, an order for dishes, or an order for one advertisement.</summary>
public sealed partial class UITaskActiveItem : UITaskItemBase, IGlobalController
{
    private const int TestDeliveries = 100;

    private readonly Label _timeDownTxt;
    /// <summary>
    /// Set by SetItemInfo and read by UpdateNum to choose between the play and unfinished buttons.
    /// </summary>
    private bool _isAdPlay;
    /// <summary>
    /// The cloud number that opens this slot, used only while it is locked.
    /// </summary>
    private int _level;

    /// <summary>
    /// Handlers are wired once for the slot's life and read its state at the press, so they stay
    /// right when the order changes.
    /// </summary>
    public UITaskActiveItem(Node node, Action<UITaskActiveItem> handIn) : base(node)
    {
        _timeDownTxt = node["Unlock/BtnPlay"].InChildren<Label>()!;
        _timeDownTxt.Text = Words.Of(TextId.OrderTimeLeft);
        OnClick("Unlock/BtnGet", () => handIn(this));
        OnClick("Unlock/BtnPlay", OnBtnClickPlay);
        OnClick("Unlock/BtnTestAdd", OnBtnClickTestAdd);
        OnClick("Lock/BtnLock", OnBtnLockClick);
    }

    private IGameTaskModel Orders => this.GetModel<IGameTaskModel>();

    public void SetItemInfo(TaskData task)
    {
        // Comes first, because the lines below and UpdateNum need the new TaskIndex and ItemNum.
        SetInfo(task);
        _isAdPlay = Orders.GetAdActiveTask(task.index) != null;
        (Node["Unlock/Item0"].Active, Node["Unlock/AdIcon"].Active) = (!_isAdPlay, _isAdPlay);
        Node["Unlock/BtnTestAdd"].Active = GameDefine.GameTest;
        UpdateNum();
        SetUnlockState(true);
    }

    /// <summary>Shows the slot as waiting for a cloud.</summary>
    public void SetCloudText(int level)
    {
        _level = level;
        Node["Lock/TxtCloudNum"].Get<Label>().Text = Words.Level(level);
        SetUnlockState(false);
    }

    /// <summary>Shows how far the order is, and the one button that fits.</summary>
    public void UpdateNum()
    {
        // Locked slots and orders already removed have nothing to count, so their display stays as
        // it is.
        if (Orders.GetActiveTask(TaskIndex) is not { } task)
            return;

        // An advertisement order counts views and any other counts delivered dishes; the rest of
        // the method treats both alike.
        var (done, wanted) = Orders.GetAdActiveTask(TaskIndex) is { } ad
            ? (ad.playTimes, ad.requiredPlayTimes)
            : (task.requiredItemCount, ItemNum);
        var ready = done >= wanted;
        Node["Unlock/Bar/TxtItemNum"].Get<Label>().Text = $"{done}/{wanted}";
        // The cast avoids whole-number division: 3 of 5 gives 0.6 instead of 0.
        Node["Unlock/Bar/Fill"].Get<Image>().FillAmount = (float)done / wanted;
        // From here exactly one foot button is on: get when ready, otherwise play for an
        // advertisement order or unfinished for dishes.
        Node["Unlock/Ready"].Active = Node["Unlock/BtnGet"].Active = ready;
        Node["Unlock/BtnPlay"].Active = !ready && _isAdPlay;
        Node["Unlock/BtnUnfinish"].Active = !ready && !_isAdPlay;
    }

    /// <summary>Shows the countdown of an advertisement order.</summary>
    public void UpdateCutDownTime(int secondsLeft) => _timeDownTxt.Text = Words.Of(TextId.OrderSecondsLeft, secondsLeft);

    public void RefreshTask(TaskData task)
    {
        SetItemInfo(task);
        // Must start after SetItemInfo, which kills running tweens. The card already shows the new
        // order while it shrinks for 0.2 seconds and grows back for 0.4.
        Node.Sequence().Append(Node.ScaleTo(0, 0.2f)).Append(Node.ScaleTo(1, 0.4f).Eased(Ease.OutBack));
    }

    /// <summary>
    /// Shrinks the card to nothing in a second but leaves its node active; SetUnlockState restores
    /// the size at the next use.
    /// </summary>
    public void SubmitTaskAnimation() => Node.ScaleTo(0, 1);

    private void SetUnlockState(bool unlock)
    {
        (Node["Unlock"].Active, Node["Lock"].Active) = (unlock, !unlock);
        // Stops a shrink still under way before resetting the scale, or it would go on hiding the
        // reused card.
        Node.KillTweens();
        Node.Scale = Vector2.One;
    }

    private void OnBtnClickPlay() => new TaskPlayCommand(TaskIndex).Execute();

    private void OnBtnClickTestAdd() => this.GetSystem<IGameTaskSystem>().TaskCollectItem(TaskIndex, TestDeliveries);

    /// <summary>
    /// Slot level 9 with cloud 7 reached gives 2 clouds to go; with cloud 12 reached the difference
    /// is -3, so 1 is shown.
    /// </summary>
    private void OnBtnLockClick()
    {
        // The cloud that this slot waits for may be one that the player has passed over.
        var cloudsToGo = Math.Max(1, _level - TapBuildGameManager.DataSystem.GetUnlockCloudIndex());
        Toast.ShowTinted(Words.Of(TextId.OrderSlotLocked, cloudsToGo));
    }
}
