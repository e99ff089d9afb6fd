/*
 * Turns presses on a food into collect commands and shows how much the food has gathered.
 * PressIntervalImage reports presses to OnHandlePressEvent, which opens the unlock window for a
 * locked food and otherwise selects the cell, refreshes the bar and queues the command. Two
 * messages, both carrying a data id, report changed and upgraded records; each food compares the
 * id with its own. The bar is borrowed from the progress system when first needed and returned in
 * BeCollected.
 */
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.State.Collection;
using Crumbtown.Game.TapBuild.Commands;
using Crumbtown.Game.TapBuild.Gestures;
using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.TapBuildWindows.Unlocks;

namespace Crumbtown.Game.TapBuild.Foods;

/// <summary>Makes a press on a food pull in its kind, and keeps the food's progress bar.</summary>
public sealed class CollectComponent : InventoryEmpty
{
    private const float HastySeconds = 1;
    private const int HastyTapsBeforeHint = 3;

    private PressIntervalImage _interval = null!;
    /// <summary>
    /// Null until the food has gathered enough to need a bar, and again after BeCollected.
    /// </summary>
    private GridProgress? _progress;
    private float _lastCollectTime;
    private int _clickCount;

    public CompoundProp Item => field ??= Node.Get<CompoundProp>();

    private bool IsUnlocked => this.GetModel<IGameCollectModel>().IsUnlockById(Item.ItemId);

    public void Init() => ShowProgress(static (bar, total, max) => bar.Init(total, max));

    public void Collect() => ShowProgress(static (bar, total, max) => bar.UpdatePro(total, max));

    /// <summary>Lets go of everything that belonged to the deleted food.</summary>
    public void BeCollected()
    {
        TapBuildGameManager.ProgressSystem.BackProgress(_progress);
        _interval.Reset();
        (_progress, _lastCollectTime, _clickCount) = (null, 0, 0);
    }

    protected override void OnCreate()
    {
        _interval = PressIntervalImage.On(Node);
        // Decided anew at each press, since the food may have been unlocked in the meantime;
        // holding a locked food does not repeat.
        _interval.onMouseDown += () => _interval.Repeats = IsUnlocked;
    }

    protected override void OnEnable()
    {
        _interval.onProduce.Register(OnHandlePressEvent).UntilDisabled(this);
        GameEntry.Messenger.AddListener<int>(GameTapBuildEventName.EVENT_DATA_UPDATE_COLLECT, OnRecordChanged).UntilDisabled(this);
        GameEntry.Messenger.AddListener<int>(GameTapBuildEventName.EVENT_DATA_UPGRADEPROP_COLLECT, OnUpgraded).UntilDisabled(this);
    }

    private void OnHandlePressEvent(bool isLongPress)
    {
        if (!IsUnlocked)
        {
            // A long press on a locked food is ignored, so that the window opens for a tap alone.
            if (!isLongPress)
                GameEntry.UI.OpenWindow<GameUnlockProp>(Item.ItemId);
            return;
        }

        // Comes before the check for movement, so that taps on a moving food count as hasty too.
        CheckCollectTime(isLongPress);
        if (Item.IsMoving)
            return;

        Select();
        Collect();
        Manager.AddCollectCommand(Item, isLongPress, CollectItemCommand.Player);
    }

    // A player who keeps tapping is told that holding does the same.
    private void CheckCollectTime(bool isLongPress)
    {
        // A tap is hasty within one second of the last press. After a slow tap sets the count to
        // 0, three quick ones raise it to 3 and bring the hint, as does each quick one after that.
        // A long press sets the count back to 0.
        var isHasty = !isLongPress && Clock.Time - _lastCollectTime < HastySeconds;
        (_clickCount, _lastCollectTime) = (isHasty ? _clickCount + 1 : 0, Clock.Time);
        if (isHasty)
            Log.Info("点击没有长按");
        if (_clickCount >= HastyTapsBeforeHint)
            Manager.ShowMessageInfo(Node.WorldPosition);
    }

    private void OnRecordChanged(int dataId)
    {
        if (dataId == Item.DataId)
            Collect();
    }

    private void OnUpgraded(int dataId)
    {
        // The data id survives an upgrade while the prop id changes, so the new one is read from
        // the record; without a record there is nothing to show.
        if (dataId != Item.DataId || TapBuildGameManager.DataSystem.GetPropData(dataId) is not { } record)
            return;

        Item.OnHandleUpgradeCollectEvent(record.PropId);
        _progress?.Hide();
        // Runs after the food has taken its new id, because the command sends ItemId.
        Select();
    }

    private void Select()
    {
        // A food that stands on no cell selects nothing.
        if (Item.FirstTarget is { } cell)
            this.SendCommand(new SelectGridAndPropIdCommand(cell.gridIndex, Item.ItemId));
    }

    private void ShowProgress(Action<GridProgress, int, int> show)
    {
        var total = TapBuildGameManager.DataSystem.GetPropAllCollectNum(Item.DataId);
        // A total of 1 or less needs no bar; one shown earlier is hidden but kept for later use.
        if (total <= 1)
        {
            _progress?.Hide();
            return;
        }

        _progress ??= TapBuildGameManager.ProgressSystem.SpanGridProgress(Item);
        _progress.Show();
        show(_progress, total, TapBuildGameManager.ConfigSystem.GetItemMaxCollect(Item.ItemId));
    }
}
