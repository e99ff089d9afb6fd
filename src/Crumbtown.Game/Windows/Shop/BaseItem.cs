/*
 * Fills a card's amount and price labels and passes clicks on BtnGet to the action given in
 * SetInfo, with the offer's index.
 */
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Windows.Shop;

/// <summary>An offer with an amount, a price and one button.</summary>
public class BaseItem : ContentBase
{
    /// <summary>The price in diamonds.</summary>
    private readonly Label dianNumText;

    private int index;
    private Action<int>? _action;

    public BaseItem(Node node) : base(node)
    {
        ItemNumText = node["TxtItemNum"].Get<Label>();
        dianNumText = node["BtnGet"].InChildren<Label>()!;
        // Subscribed once here, while SetInfo only replaces the stored action, so filling a card
        // again does not stack handlers.
        node["BtnGet"].Get<Button>().Clicked += OnGetBtnClick;
    }

    protected Label ItemNumText { get; }

    public virtual void SetInfo(int theIndex, int itemNum, int dianNum, Action<int>? theAction)
    {
        (index, _action) = (theIndex, theAction);
        ItemNumText.Text = Words.Times(itemNum);
        dianNumText.Text = Words.Times(dianNum);
    }

    public virtual void OnGetBtnClick() => _action?.Invoke(index);
}
