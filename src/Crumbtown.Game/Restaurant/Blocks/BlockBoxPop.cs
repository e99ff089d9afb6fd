using Crumbtown.Game.Restaurant.Bubbles;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Restaurant.Blocks;

/// <summary>A price bubble that offers a block or one of its boxes.</summary>
public sealed class BlockBoxPop
{
    /// <summary>The <see cref="BoxIndex"/> of a bubble that offers the block itself.</summary>
    public const int WholeBlock = -1;

    private readonly Action<int, int> _action;
    private readonly PopFactory _factory = RestaurantGameManager.Instance.Resouse;

    public BlockBoxPop(int blockId, int boxIndex, Action<int, int> action)
    {
        (BlockId, BoxIndex, _action) = (blockId, boxIndex, action);
        UnlockPop = _factory.CreatPopObject(PopType.Unlock)!.Get<UnlockPop>();
        UnlockPop.Event.OnClickAction = OnClickBtn;

        // Where two overlap, the older one takes the tap, so it must be the one in front.
        UnlockPop.Node.MoveToBack();
    }

    public int BlockId { get; }

    public int BoxIndex { get; }

    public int Price { get; private set; }

    public UnlockPop UnlockPop { get; }

    /// <summary>Where the bubble's tail points: the block or box that it offers.</summary>
    public Vector2 Anchor { get; private set; }

    /// <summary>The world rectangle that the bubble takes, tail and all, were its tail at <paramref name="tip"/>.</summary>
    public Rect AreaAt(Vector2 tip) => new(UnlockPop.Node.Rect.Min + tip, UnlockPop.Node.Rect.Max + tip);

    public void ShowInfo(Vector2 position, int price)
    {
        Price = price;
        Anchor = UnlockPop.Place = UnlockPop.Node.WorldPosition = position;
        UnlockPop.ShowUnlock(Words.Times(price));
    }

    /// <summary>Moves the bubble off its anchor, to keep clear of another.</summary>
    public void PlaceAt(Vector2 tip) => UnlockPop.Place = UnlockPop.Node.WorldPosition = tip;

    public void OnClickBtn() => _action(BlockId, BoxIndex);

    /// <summary>Gives the view back to its pool.</summary>
    internal void Recycle()
    {
        UnlockPop.Elders = [];
        _factory.DestroyPopObject(UnlockPop.Node);
    }
}
