namespace Crumbtown.Game.Puzzle.Effects;

/// <summary>
/// Diagonal strips of the child "flow" that drift endlessly down and left. Marker children say where they begin and end. All tiles go
/// together by whole pixels of the window, so that the frames between their steps leave the background as it was.
/// </summary>
/// <remarks>
/// While its <see cref="Covers"/> are at rest, the background is seen only through the masked children of "Windows", each with tiles
/// of its own, so that a step changes only what can be seen of it and not the whole screen. The windows that
/// <see cref="Lagging"/> names take each step a frame later: they touch the others, and changes that touch are joined into one
/// rectangle around both. While a cover moves, the child "Open" shows the tiles over the whole screen instead.
/// </remarks>
public sealed class FlowBg : Component
{
    private const int Strips = 18;
    private const int TilesPerStrip = 18;
    private const float Hdis = 170;

    private static readonly Vector2 OffsetCulomn = new(150, 150);
    private static readonly Vector2 UnitsPerSecond = new(-30, -30);

    private readonly List<Layer> _layers = [];
    private (double X, double Y) _drift;
    private double _seconds;
    private Node _windows = null!, _open = null!;

    /// <summary>What hides the background outside its windows, while each is at its full size.</summary>
    public IReadOnlyList<Node> Covers { get; set; } = [];

    /// <summary>The names of the windows that take each step a frame after the others.</summary>
    public IReadOnlyList<string> Lagging { get; init; } = [];

    protected override void OnStart()
    {
        var (template, startPos) = (Node["flow"], Node["startPos"].Position);
        var field = new Rect(Node["flowStart"].Position, Node["flowEnd"].Position);
        // How far beyond the screen's lower left corner a tile leaves its strip: the room around all that is seen.
        var margin = -Screen.Size / 2 - Node["reset"].Position;
        (_windows, _open) = (Node["Windows"], Node["Open"]);
        foreach (var window in _windows.Children.Append(_open))
        {
            // A window's tiles need only cover it and that room around it.
            var around = new Rect(window.Position + window.Rect.Min - margin, window.Position + window.Rect.Max + margin);
            var layer = new Layer(new Node("Tiles"), Lagging.Contains(window.Name), window.Position, around.Min);
            window.AddChild(layer.Node);
            for (var strip = 0; strip < Strips; strip++)
            {
                var first = startPos + new Vector2(Hdis * strip, 0);
                var places = Enumerable.Range(0, TilesPerStrip).Select(tile => first + OffsetCulomn * tile)
                    .Where(place => field.Contains(place) && around.Contains(place));
                layer.Strips.Add(new Queue<Node>(places.Select(place => template.Copy(layer.Node).At(place))));
            }

            _layers.Add(layer);
        }

        template.Active = false;
    }

    protected override void OnUpdate()
    {
        var open = false;
        for (var i = 0; i < Covers.Count; i++)
            open |= Covers[i].Scale != Vector2.One;
        (_windows.Active, _open.Active) = (!open, open);

        var before = _drift;
        _seconds += Clock.DeltaTime;
        _drift = Canvas.WholePixels((UnitsPerSecond.X * _seconds, UnitsPerSecond.Y * _seconds));
        foreach (var layer in _layers)
        {
            var (x, y) = layer.Lags && !open ? before : _drift;
            var drift = new Vector2((float)x, (float)y);
            foreach (var strip in layer.Strips)
            {
                // A tile's own place is a sum of whole units, which stays exact for days of drifting.
                while (strip.TryPeek(out var lowest) && (lowest.Position.X + x <= layer.Reset.X || lowest.Position.Y + y <= layer.Reset.Y))
                {
                    lowest.Position += OffsetCulomn * strip.Count;
                    strip.Enqueue(strip.Dequeue());
                }
            }

            layer.Node.Position = drift - layer.Corner;
        }
    }

    /// <param name="Corner">Where the window that holds the tiles lies on the background.</param>
    /// <param name="Reset">Where a tile leaves the room around the window and joins the far end of its strip.</param>
    private sealed record Layer(Node Node, bool Lags, Vector2 Corner, Vector2 Reset)
    {
        public List<Queue<Node>> Strips { get; } = [];
    }
}
