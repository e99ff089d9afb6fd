namespace Crumbtown.Game.TapBuild.Orders;

/// <summary>What an order pays: the amount saved with it when it was made, which is what its card shows and what it was made for.</summary>
public readonly record struct OrderPay(int Stars, int Diamonds)
{
    /// <summary>An order saved without an amount pays its row's stars.</summary>
    public static OrderPay Of(TaskData order) => order is { starCount: 0, diamondCount: 0 }
        ? new(OrderPicker.RowOf(order).Star, 0)
        : new(order.starCount, order.diamondCount);
}
