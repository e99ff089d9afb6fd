/*
 * Handles one property row of a worker's card: it writes the texts, swaps the price button for the
 * Max slab and passes clicks on with the row's number. Prices and rules stay with UIMiniContent.
 */
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Shop;

namespace Crumbtown.Game.TapBuildWindows.Workers;

/// <summary>One of a worker's three levels: its name, its value and the price of the next.</summary>
public sealed class UIMiniContentPropertyItem(Node node) : ContentBase(node)
{
    private readonly Node upBtn = node["BtnGet"];
    /// <summary>
    /// The price label is searched for below the button, so a label placed before it there could be
    /// taken instead.
    /// </summary>
    private readonly Label _priceTxt = node["BtnGet"].InChildren<Label>()!;
    private readonly Node maxBtn = node["BtnMax"];
    private readonly Label lvTxt = node["LvTxt"].Get<Label>();
    private readonly Label lvDesTxt = node["LvDes"].Get<Label>();

    public void SetBtnClickAction(int index, Action<int> upgrade, Action<int> showHint)
    {
        upBtn.Get<Button>().Clicked += () => upgrade(index);
        Node.Get<Button>().Clicked += () => showHint(index);
    }

    public void SetInfo(int price, string value, string name) =>
        (_priceTxt.Text, lvTxt.Text, lvDesTxt.Text) = (Words.Times(price), value, name);

    public void SetMaxActive(bool isMax) => (maxBtn.Active, upBtn.Active) = (isMax, !isMax);

    public void Celebrate()
    {
        // A quick second purchase can come while the label is still swollen; rewinding first lets
        // each punch start from the resting size.
        lvTxt.Node.RewindTweens();
        lvTxt.Node.PunchScale(0.35f, 0.3f);
    }
}
