/*
 * Shows recent journal entries as a scrolling list of labels that a button hides or shows. Create
 * builds the node tree and ties the button to IsOpen. Once created, the viewer listens to the
 * journal, but a new entry only sets a flag. OnUpdate reads that flag while the list is open, and
 * fills the rows from the journal's recent entries.
 */
namespace Crumbtown.Engine.Ui;

/// <summary>The latest entries of the <see cref="Journal"/> on the screen, for testers. A corner button opens and closes it.</summary>
public sealed class LogViewer : Component
{
    private const int CanvasOrder = 32000;
    private const int MaxRows = 60;
    private const int MaxRowLength = 600;
    private const float FontSize = 26;
    private const float Margin = 20;
    private const float ButtonHeight = 56;

    private static readonly PerRun<LogViewer?> OfRun = new();
    private static readonly Color Backdrop = Color.Hex(0x2A160C);

    private ScrollView _list = null!;
    private bool _stale;

    private LogViewer()
    {
    }

    /// <summary>The viewer on the stage, if there is one.</summary>
    public static LogViewer? Current => OfRun.Value.IsAlive() ? OfRun.Value : null;

    public bool IsOpen
    {
        get => _list.Node.Active;
        // Opening must set the flag, because entries written before OnCreate subscribed never
        // reached OnWritten.
        set => (_list.Node.Active, _stale) = (value, true);
    }

    /// <summary>A closed viewer on a canvas of its own, in front of everything else.</summary>
    public static Node Create()
    {
        var padding = new Insets(Margin, Margin, Margin, Margin);
        var rows = new Node("Rows").Sized(Screen.Width, 0).Dock(Anchor.Top)
            .With(new StackLayout { Vertical = true, FitsHeight = true, Spacing = Margin / 2, Padding = padding });
        var viewer = new LogViewer { _list = new ScrollView { Content = rows, Vertical = true } };
        var toggle = new Button();
        toggle.Clicked += () => viewer.IsOpen = !viewer.IsOpen;
        return Canvas.OnScreen(nameof(LogViewer), CanvasOrder).With(viewer).Holding(
            new Node("List", rows).Fill(0, 0, 0, ButtonHeight).With(new Plate { Color = Backdrop.WithAlpha(0.94f) }, viewer._list).Hidden(),
            new Node("Btn_Toggle").Sized(80, ButtonHeight).Dock(Anchor.BottomLeft).With(
                new Plate { Color = Backdrop.WithAlpha(0.55f), Radius = Margin }, new Label { Text = "Log", FontSize = FontSize }, toggle));
    }

    protected override void OnCreate()
    {
        OfRun.Value = this;
        App.Current.Journal.Written += OnWritten;
    }

    /// <summary>
    /// The journal would otherwise go on calling a destroyed viewer. OfRun keeps its reference,
    /// which Current filters by IsAlive.
    /// </summary>
    protected override void OnDestroy() => App.Current.Journal.Written -= OnWritten;

    // The rows are made here and not as entries come, so that a fault in showing them cannot feed itself.
    protected override void OnUpdate()
    {
        // While the list is closed the flag stays set, so many entries cost a single refill at the
        // next opening.
        if (!_stale || !IsOpen)
            return;
        _stale = false;
        // Taken before the labels change, since longer text moves the end away. A reader within 20
        // units of the end counts as following it; one who has scrolled further up keeps the
        // place.
        var followsEnd = _list.Offset.Y >= _list.MaxOffset.Y - Margin;
        var rows = _list.Content;
        foreach (var (index, entry) in App.Current.Journal.Recent.TakeLast(MaxRows).Index())
        {
            // Rows are reused by position, so each refill moves the texts up through the same
            // labels and at most 60 rows are made.
            var label = (index < rows.Children.Count ? rows.Children[index] : rows.AddChild(Row())).Get<Label>();
            label.Text = entry.Text.Length > MaxRowLength ? entry.Text[..MaxRowLength] + "…" : entry.Text;
            label.Color = ColorOf(entry.Level);
        }

        // Zero is the bottom. The setter reads MaxOffset, which arranges waiting layouts first, so
        // the new row heights count.
        if (followsEnd)
            _list.VerticalNormalizedPosition = 0;
    }

    private static Node Row() => new Node("Row").Sized(Screen.Width - 2 * Margin, 0).With(new Label
    {
        FontSize = FontSize,
        MinFontSize = FontSize,
        Alignment = Anchor.TopLeft,
        Wraps = true,
        FitsHeight = true,
        ReadsTags = false,
    });

    private static Color ColorOf(LogLevel level) => level switch
    {
        LogLevel.Error => Color.Hex(0xF7776B),
        LogLevel.Warning => Color.Hex(0xFFC93C),
        _ => Color.White,
    };

    private void OnWritten(LogEntry entry) => _stale = true;
}
