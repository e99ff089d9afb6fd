/*
 * Shows a box as locked, newly unlocked or open, and turns presses into releases of food. InitData
 * resets the view for an item, and later changes in the collection book run UpdateLockState again,
 * which starts the reveal of a new box. A press on a locked box opens its info window instead. The
 * listeners last until the box is disabled.
 */
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.State.Collection;
using Crumbtown.Game.TapBuild.Gestures;
using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.TapBuildWindows.Unlocks;

namespace Crumbtown.Game.TapBuild.Boxes;

/// <summary>A production box: each press releases its next food.</summary>
public sealed class BoxProp : InventoryItem
{
    private const float RevealSeconds = 1.5f;

    private Image _iconImg = null!;
    private Node _cover = null!;
    private Node _arrowImg = null!;
    private PressIntervalImage _interval = null!;
    /// <summary>
    /// Keeps repeated UpdateLockState calls from starting a second reveal while the book still
    /// marks the box as new. Only InitData clears it.
    /// </summary>
    private bool _isRevealing;

    private IGameCollectModel Book => this.GetModel<IGameCollectModel>();

    public override void InitData(int id, int dataIndex, Container[] containers)
    {
        base.InitData(id, dataIndex, containers);
        // Must come before UpdateLockState, or a reveal begun for an earlier item would suppress
        // the one for this item.
        _isRevealing = false;
        UpdateLockState();
        UpdateArrowStatus(false);
        LoadSpriteFinish(GameDefine.TapBuildProp);
    }

    public void OnHandlePressEvent(bool isLongPress)
    {
        // Ignores presses while the box may not move or has no target container, whether it is
        // locked or not.
        if (!IsCanMove || FirstTarget is not { } container)
            return;

        if (Book.IsBoxUnlockById(ItemId))
        {
            Manager.AddSpanCommand(this, container, isLongPress);
            return;
        }

        this.GetModel<IGlobalModel>().SelectProp(container.gridIndex, ItemId);
        GameEntry.UI.OpenWindow<UIGamePropBlockInfo>(new UIGamePropBlockInfoData(ItemId, UIGamePropBlockInfoData.UnlockView));
        Log.Info("当前箱子未解锁");
    }

    public void UpdateLockState()
    {
        var entry = Book.GetGameCollectDataById(ItemId);
        if (entry is null && ItemId != GameDefine.StarPropId)
            Log.Error($"{nameof(BoxProp)} UpdateLockState {ItemId} collectData is null");

        // A missing entry counts as not new. Locked: icon hidden, no repeats, cover on. Unlocked
        // and new: icon shown and repeats on, but the cover stays for the reveal to fade. Unlocked
        // and no longer new: cover off.
        var (isUnlocked, isNew) = (Book.IsBoxUnlockById(ItemId), entry?.IsNewUnlockPropBox.Value == true);
        _iconImg.Alpha = isUnlocked ? 1 : 0;
        _interval.Repeats = isUnlocked;
        _cover.Active = !isUnlocked || isNew;
        if (isNew && !_isRevealing)
            Reveal();
    }

    public void UpdateArrowStatus(bool active) => _arrowImg.Active = active;

    public override void LoadSpriteFinish(string spriteAltasName)
    {
        ShowIconOf(_iconImg, ItemId);
        // Copies the sprite that the line above has just put on the icon, so the order matters.
        _cover["CoverIcon"].Get<Image>().Sprite = _iconImg.Sprite;
    }

    /// <summary>Tops the box up when the full-drop boost starts.</summary>
    public void CapUpMax() => TapBuildGameManager.DataSystem.AddPropCapData(ItemId, DataId);

    protected override void OnCreate()
    {
        (_iconImg, _cover, _arrowImg) = (Child("Icon").Get<Image>(), Child("Cover"), Child("Arrow"));
        _interval = PressIntervalImage.On(Node);
    }

    protected override void AddListener()
    {
        base.AddListener();
        _interval.onProduce.Register(OnHandlePressEvent).UntilDisabled(this);
        Book.OnChangEvent.Register(UpdateLockState).UntilDisabled(this);
        // The arrow, hidden by InitData, shows only while the remaining time is above zero.
        this.GetModel<IAdDailyTaskModel>().RemainingTime.Register(seconds => UpdateArrowStatus(seconds > 0)).UntilDisabled(this);
        GameEntry.Messenger.AddListener(GameTapBuildEventName.EVENT_GAME_DAILYCAPMAX, CapUpMax).UntilDisabled(this);
    }

    private void Reveal()
    {
        _isRevealing = true;
        _cover.Sequence().Append(_cover.ShakeScale(0.5f, 0.5f)).Append(_cover.FadeTo(0, RevealSeconds));

        // Its series joins the rolls even if the box is emptied, or the board left, before the cover has faded.
        var (book, id) = (Book, ItemId);
        Stage.Persistent.Delay(RevealSeconds, () => book.UpdateNewUnlockPropBoxState(id, false));
    }
}
