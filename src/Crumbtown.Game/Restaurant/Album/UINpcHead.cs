/*
 * Lists customers in rows of four inside a recycling list, for which this component is the source.
 * The list asks it for the row count, the height and a filled row. A change of the chosen head or
 * a new customer leads to Refresh, which sorts the model's list and reloads the rows.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Restaurant.Customers;
using Crumbtown.Game.Windows;
using Crumbtown.Game.Windows.Messages;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Album;

/// <summary>The album's page of customers: those who have moved in come first.</summary>
public sealed class UINpcHead : Component, IGlobalController, IRecyclingSource
{
    public const int NumberOfCellsPerRow = 4;
    public const float RowHeight = 164;

    private readonly RecyclingList _scroller = new();

    public List<GameNpcData> DataList => this.GetModel<IGameNpcModel>().PropDataList;

    public static Node Create()
    {
        var page = new UINpcHead();
        return AlbumKit.Page(nameof(UINpcHead), TextId.AlbumCustomersHint,
            Area(AlbumKit.ListWidth, AlbumKit.ListHeight).Named("List").With(page._scroller)).With(page);
    }

    public void Refresh()
    {
        // This is the model's own list, whose first waiting customer counts down, so equals must keep their order.
        var sorted = DataList.OrderByDescending(customer => customer.State.Value).ToArray();
        DataList.Clear();
        DataList.AddRange(sorted);
        _scroller.ReloadData(keepPlace: true);
    }

    /// <summary>
    /// Rounds up, so a partly filled row counts: 9 customers give (9 + 3) / 4 = 3 rows, and 0 give
    /// none.
    /// </summary>
    public int GetNumberOfCells(RecyclingList list) => (DataList.Count + NumberOfCellsPerRow - 1) / NumberOfCellsPerRow;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => RowHeight;

    public Node GetCellView(RecyclingList list, int dataIndex)
    {
        // Row 2 starts at customer 8 and covers 8 to 11, even where the list ends sooner.
        var first = dataIndex * NumberOfCellsPerRow;
        var row = list.GetCellView(UINpcHeadCellView.Create).Named($"Cell {first} to {first + NumberOfCellsPerRow - 1}");
        row.Get<UINpcHeadCellView>().SetData(DataList, first, OnBtnClickItem);
        return row;
    }

    public void OnBtnClickItem(UIHeadItem item)
    {
        // Only a customer in state None is refused. One who is met but still under the padlock
        // opens a window like the others.
        if (item.Data is not { NpcState: not Enum_NpcState.None } customer)
        {
            Toast.Show(TextId.CustomerNotMet);
            return;
        }

        var hasGift = customer.NpcRewardState == Enum_NpcRewardState.WaitGet;
        GameEntry.UI.OpenWindow(hasGift ? GameWindows.UIGameNpcAcquire : GameWindows.UIGameNpcInfo, customer.ID);
    }

    protected override void OnEnable()
    {
        this.GetModel<IGameNpcModel>().CurrentUseHeadId.RegisterWithValue(_ => Refresh()).UntilDisabled(this);
        Global.Instance.RegisterEvent<GameAddNewNpcEvent>(_ => Refresh()).UntilDisabled(this);
    }

    protected override void OnStart() => _scroller.Source = this;
}
