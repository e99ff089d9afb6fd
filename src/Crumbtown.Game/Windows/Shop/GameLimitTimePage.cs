namespace Crumbtown.Game.Windows.Shop;

/// <summary>The page of limited-time offers, of which there are none.</summary>
public sealed class GameLimitTimePage(Node node) : ContentBase(node)
{
    public void SetInfo()
    {
    }
}
