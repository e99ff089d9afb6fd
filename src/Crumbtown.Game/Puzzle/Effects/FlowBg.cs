namespace Crumbtown.Game.Puzzle.Effects;

/// <summary>
/// Diagonal strips of the child "flow" that drift endlessly down and left. Marker children say where they begin and end. All tiles go
/// together by whole pixels of the window, so that the frames between their steps leave the background as it was.
/// </summary>
public sealed class FlowBg : Component
{
    private const int Strips = 18;
    private const int TilesPerStrip = 18;
    private const float Hdis = 170;

    private static readonly Vector2 OffsetCulomn = new(150, 150);
    private static readonly Vector2 UnitsPerSecond = new(-30, -30);

    private readonly List<Queue<Node>> _list = [];

    // Where each tile would be without the drift that all of them share. Sums of whole units, they stay exact for days of drifting.
    private readonly Dictionary<Node, Vector2> _still = [];
    private double _seconds;
    private Vector2 reset;

    protected override void OnStart()
    {
        var (template, startPos) = (Node["flow"], Node["startPos"].Position);
        var field = new Rect(Node["flowStart"].Position, Node["flowEnd"].Position);
        reset = Node["reset"].Position;
        for (var strip = 0; strip < Strips; strip++)
        {
            var first = startPos + new Vector2(Hdis * strip, 0);
            var places = Enumerable.Range(0, TilesPerStrip).Select(tile => first + OffsetCulomn * tile).Where(field.Contains);
            _list.Add(new Queue<Node>(places.Select(place => template.Copy(Node).At(place))));
            foreach (var tile in _list[^1])
                _still[tile] = tile.Position;
        }

        template.Active = false;
    }

    protected override void OnUpdate()
    {
        _seconds += Clock.DeltaTime;
        var drift = Canvas.WholePixels((UnitsPerSecond.X * _seconds, UnitsPerSecond.Y * _seconds));
        foreach (var strip in _list)
        {
            while (strip.TryPeek(out var lowest) && (Drifted(lowest, drift).X <= reset.X || Drifted(lowest, drift).Y <= reset.Y))
            {
                _still[lowest] += OffsetCulomn * strip.Count;
                strip.Enqueue(strip.Dequeue());
            }

            foreach (var tile in strip)
                tile.Position = Drifted(tile, drift);
        }
    }

    private Vector2 Drifted(Node tile, (double X, double Y) drift) => new((float)(_still[tile].X + drift.X), (float)(_still[tile].Y + drift.Y));
}
