namespace Crumbtown.Engine.Ui;

/// <summary>What a <see cref="RecyclingList"/> shows.</summary>
public interface IRecyclingSource
{
    int GetNumberOfCells(RecyclingList list);

    /// <summary>A cell's height, or its width in a horizontal list.</summary>
    float GetCellViewSize(RecyclingList list, int dataIndex);

    /// <summary>Takes a cell from <see cref="RecyclingList.GetCellView"/> and fills it.</summary>
    Node GetCellView(RecyclingList list, int dataIndex);
}

/// <summary>
/// A scroll view for long lists: only the cells in sight exist. It is vertical by default, and makes its own content if it is given none.
/// </summary>
public sealed class RecyclingList : ScrollView
{
    private readonly Dictionary<int, Node> _cells = [];

    // Where each cell begins, and last where one more would.
    private readonly List<float> _starts = [];
    private NodePool? _pool;
    private bool _reloadDue;

    /// <summary>Setting it reloads the list at the end of the frame.</summary>
    public IRecyclingSource? Source
    {
        get;
        set => (field, _reloadDue) = (value, true);
    }

    public float Spacing { get; set; }

    /// <summary>The room before the first cell and after the last.</summary>
    public float Padding { get; set; }

    /// <summary>The cells in sight, by their data index.</summary>
    public IReadOnlyDictionary<int, Node> Cells => _cells;

    private int Axis => Horizontal ? 0 : 1;

    /// <summary>A cell that has left the view, or a new one; a list has one template.</summary>
    public Node GetCellView(Func<Node> template) => (_pool ??= new NodePool(template)).Spawn(Content);

    /// <summary>Asks the source for everything again, and goes back to the beginning unless told to keep the place.</summary>
    public void ReloadData(bool keepPlace = false)
    {
        _reloadDue = Content == null;
        if (_reloadDue)
            return;
        RecycleOutside(0, 0);
        _starts.Clear();
        _starts.Add(Padding);
        for (int i = 0, count = Source?.GetNumberOfCells(this) ?? 0; i < count; i++)
            _starts.Add(_starts[i] + Source!.GetCellViewSize(this, i) + Spacing);
        Content!.Size = ViewSize.WithElement(Axis, _starts[^1] - Spacing + Padding);
        Offset = keepPlace ? Offset : Vector2.Zero;
        ShowCellsInSight();
    }

    protected override void OnCreate()
    {
        Vertical = !Horizontal;
        Content ??= Node.AddChild(new Node("Content").Dock(Horizontal ? Anchor.Left : Anchor.Top));
        base.OnCreate();
    }

    protected override void OnLateUpdate()
    {
        if (_reloadDue)
            ReloadData();
        base.OnLateUpdate();
        ShowCellsInSight();
    }

    protected override void OnDestroy() => _pool?.Clear();

    private int CellAt(float distance) => _starts.BinarySearch(distance) is var index && index >= 0 ? index : ~index - 1;

    private void ShowCellsInSight()
    {
        var first = Math.Max(CellAt(Offset[Axis]), 0);
        var end = Math.Min(CellAt(Offset[Axis] + ViewSize[Axis]) + 1, _starts.Count - 1);
        RecycleOutside(first, end);
        for (var i = first; i < end; i++)
        {
            if (!_cells.ContainsKey(i))
                Put(_cells[i] = Source!.GetCellView(this, i), (_starts[i] + _starts[i + 1] - Spacing) / 2);
        }
    }

    private void Put(Node cell, float middle)
    {
        var size = cell.Size;
        cell.At(Horizontal ? Anchor.Left : Anchor.Top, Horizontal ? middle : 0, Horizontal ? 0 : -middle).Sized(size.X, size.Y);
        cell.Position -= cell.Rect.Center;
    }

    private void RecycleOutside(int first, int end)
    {
        foreach (var (index, cell) in _cells)
        {
            if ((index < first || index >= end) && _cells.Remove(index))
                _pool!.Recycle(cell);
        }
    }
}
