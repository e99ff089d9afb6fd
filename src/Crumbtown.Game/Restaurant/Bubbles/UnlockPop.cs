namespace Crumbtown.Game.Restaurant.Bubbles;

/// <summary>The view of a price bubble.</summary>
public sealed class UnlockPop : Component
{
    public required Label PriceLabel { get; init; }

    public required EmptyClickEvent Event { get; init; }

    public void ShowUnlock(string text) => PriceLabel.Text = text;
}
