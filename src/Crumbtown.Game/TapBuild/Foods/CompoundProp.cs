/*
 * Shows a food's icon, crown, lock and red dot, and keeps them in step with its prop id. InitData
 * and a later upgrade both go through OnHandleUpgradeCollectEvent, which sets the id and redraws.
 * The lock also follows changes in the collection model while the food is enabled.
 */
using Crumbtown.Game.State.Collection;
using Crumbtown.Game.TapBuild.Cells;
using Crumbtown.Game.TapBuild.Items;

namespace Crumbtown.Game.TapBuild.Foods;

/// <summary>A food, which gathers its own kind and turns into the next of its series.</summary>
public sealed class CompoundProp : InventoryItem
{
    private const float FlashBrightness = 0.45f;

    private Image _iconImg = null!;
    private Node _lockImg = null!;

    public override void InitData(int id, int dataIndex, Container[] containers)
    {
        base.InitData(id, dataIndex, containers);
        matchingChannel = TapBuildGrid.Channel;
        ShowRedDot(false);
        OnHandleUpgradeCollectEvent(id);
    }

    public void OnHandleUpgradeCollectEvent(int propId)
    {
        // Set first, because the icon and the lock below are chosen by ItemId.
        ItemId = propId;
        Child("Crown").Active = TapBuildGameManager.ConfigSystem.IsMaxLevel(propId);
        LoadSpriteFinish(GameDefine.TapBuildProp);
        UpdateLockState();
    }

    public void UpdateLockState() => _lockImg.Active = !this.GetModel<IGameCollectModel>().IsCollectUnlockState(ItemId);

    public void ShowRedDot(bool active) => Child("RedDot").Active = active;

    /// <summary>
    /// The atlas name is not used; the prop id alone decides the icon.
    /// </summary>
    public override void LoadSpriteFinish(string spriteAltasName) => ShowIconOf(_iconImg, ItemId);

    /// <summary>
    /// Jumps to a brightness of 0.45 and falls back to 0 within 0.2 seconds.
    /// </summary>
    public override void ShowFlash() => _iconImg.Node.Animate(FlashBrightness, 0, 0.2f, brightness => _iconImg.Brightness = brightness);

    /// <summary>
    /// InitData draws on both of these nodes, so they must be found before it is called.
    /// </summary>
    protected override void OnCreate() => (_iconImg, _lockImg) = (Child("Icon").Get<Image>(), Child("Lock"));

    protected override void AddListener()
    {
        base.AddListener();
        this.GetModel<IGameCollectModel>().OnChangEvent.Register(UpdateLockState).UntilDisabled(this);
    }
}
