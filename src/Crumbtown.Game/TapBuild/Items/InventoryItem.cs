using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;

namespace Crumbtown.Game.TapBuild.Items;

/// <summary>Anything that stands on the board or in a slot.</summary>
public abstract class InventoryItem : InventoryEmpty
{
    /// <summary>The id of the item's row in the item table.</summary>
    public int ItemId { get; set; }

    /// <summary>The index of the item's record, unique only among records of the same kind.</summary>
    public int DataId { get; set; }

    /// <summary>Names this item and no other, although the pool reuses its object; 0 once it is deleted.</summary>
    public int Key { get; internal set; }

    public int matchingChannel { get; protected set; }

    /// <summary>The cells or the slot under the item, the anchor first; null while it is dragged.</summary>
    public Container[]? attachedTargets { get; private set; }

    /// <summary>The hit rectangles of an item that covers several cells.</summary>
    public Node[] objects { get; init; } = [];

    public InventoryState state { get; private set; }

    /// <summary>The part that squashes and hops while the item's own node keeps its place.</summary>
    public Node Body => field ??= Node.Find(nameof(Body)) ?? Node;

    public Container? FirstTarget => attachedTargets is [var first, ..] ? first : null;

    public bool FreeItem => FirstTarget is null;

    public bool IsCanMove => state is InventoryState.Free or InventoryState.Finish;

    public bool IsMoving => state == InventoryState.Moving;

    public bool IsCollecting => state == InventoryState.Collect;

    /// <summary>Whether this is still the item that had <paramref name="key"/>.</summary>
    public bool IsStill(int key) => key != 0 && Key == key && !IsDestroyed;

    public void SetState(InventoryState value) => state = value;

    public InventoryState GetState() => state;

    public virtual void InitData(int id, int dataIndex, Container[] containers) =>
        (ItemId, DataId, attachedTargets, state) = (id, dataIndex, containers, InventoryState.Free);

    public virtual void OnItemAttach(Container[] containers) => attachedTargets = containers;

    public virtual void OnItemDetach() => attachedTargets = null;

    public virtual void ShowFlash()
    {
    }

    /// <summary>Shows the item's picture. It runs again when an atlas has loaded.</summary>
    public virtual void LoadSpriteFinish(string spriteAltasName)
    {
    }

    protected virtual void AddListener() =>
        GameEntry.Messenger.AddListener<string>(GameEventName.EVENT_GAME_UI_LOADALTAS_FINISH, LoadSpriteFinish).UntilDisabled(this);

    protected virtual void RemoveListener()
    {
    }

    protected override void OnEnable() => AddListener();

    protected override void OnDisable() => RemoveListener();

    protected override void OnDestroy() => attachedTargets = null;

    protected static void ShowSprite(Image image, string spriteName) =>
        TapBuildGameManager.AltasSystem.SetSprite(image, GameDefine.TapBuildProp, spriteName);

    protected static void ShowIconOf(Image image, int itemId)
    {
        if (TapBuildGameManager.ConfigSystem.GetItemIcon(itemId) is { Length: > 0 } icon)
            ShowSprite(image, icon);
    }
}
