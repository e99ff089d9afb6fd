/*
 * Adds a food's icon to an offer card and keeps its PropId, which the buyer's handler reads.
 */
namespace Crumbtown.Game.Windows.Shop;

/// <summary>A food on sale for a limited time.</summary>
public sealed class PropItem(Node node) : BaseItem(node)
{
    public int PropId { get; private set; }

    public void SetImageIcon(int propId)
    {
        PropId = propId;
        Node["Icon"].Get<Image>().Sprite = Sprite.Get(GameGlobalEntry.GameGlobalData.configCtr.GetItemIcon(propId));
    }

    public override void SetInfo(int theIndex, int itemNum, int dianNum, Action<int>? theAction)
    {
        base.SetInfo(theIndex, itemNum, dianNum, theAction);
        // Cleared after the base call, which has just written the amount.
        ItemNumText.Text = "";
    }
}
