using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Windows.Shop;

/// <summary>An offer of tickets, which turns grey when today's purchases are used up.</summary>
public sealed class AdSkipItem(Node node) : BaseItem(node)
{
    private readonly Node _btnLock = node["BtnLock"];

    public override void SetInfo(int theIndex, int itemNum, int dianNum, Action<int>? theAction)
    {
        base.SetInfo(theIndex, itemNum, dianNum, theAction);
        _btnLock.InChildren<Label>()!.Text = Words.Times(dianNum);
    }

    public void UpdateBtnGray(bool gray)
    {
        _btnLock.Active = gray;
        Node["BtnGet"].Active = !gray;
    }
}
