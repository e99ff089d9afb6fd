namespace Crumbtown.Game.Puzzle.Effects;

/// <summary>Diagonal strips of the child "flow" that drift endlessly down and left. Marker children say where they begin and end.</summary>
public sealed class FlowBg : Component
{
    private const int Strips = 18;
    private const int TilesPerStrip = 18;
    private const float Hdis = 170;

    private static readonly Vector2 OffsetCulomn = new(150, 150);
    private static readonly Vector2 UnitsPerSecond = new(-30, -30);

    private readonly List<Queue<Node>> _list = [];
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
        }

        template.Active = false;
    }

    protected override void OnUpdate()
    {
        foreach (var strip in _list)
        {
            foreach (var tile in strip)
                tile.Position += UnitsPerSecond * Clock.DeltaTime;
            while (strip.TryPeek(out var lowest) && (lowest.Position.X <= reset.X || lowest.Position.Y <= reset.Y))
            {
                lowest.Position += OffsetCulomn * strip.Count;
                strip.Enqueue(strip.Dequeue());
            }
        }
    }
}
