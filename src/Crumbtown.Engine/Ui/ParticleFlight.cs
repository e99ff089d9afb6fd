namespace Crumbtown.Engine.Ui;

/// <summary>
/// Bursts of a sprite that pop out from a screen point and curve to a target. Every particle lands exactly once: those in the air do so
/// at once when this component stops running and when the game pauses or quits.
/// </summary>
public sealed class ParticleFlight : Graphic
{
    // Shares of a flight's duration: the particles leave one by one, and each is in the air for the rest.
    private const float Stagger = 0.3f;

    // Shares of a particle's time in the air.
    private const float PopEnd = 0.4f;
    private const float PullStart = 0.3f;

    // In screen units: the longer side of a particle, and the radius of the largest burst.
    private const float ParticleSize = 92;
    private const float Spread = 200;

    private const float GoldenAngle = 2.39996f;
    private const float Bend = 0.3f;
    private const float ArrivalScale = 0.65f;
    private const float Tilt = 28;

    private readonly List<Flight> _flights = [];
    private readonly List<Particle> _particles = [];

    public Sprite? Sprite { get; set; }

    /// <summary>The screen point that the particles fly to; those in the air follow a change.</summary>
    public Vector2 Target { get; set; }

    /// <summary>How many particles have yet to land.</summary>
    public int ParticleCount => _flights.Sum(flight => flight.Count - flight.Landed);

    public override bool IsVisible => base.IsVisible && _flights.Count > 0;

    /// <summary>Starts a flight beside any others; its last particle lands after <paramref name="seconds"/>.</summary>
    public void Play(Vector2 from, float seconds, int count, Action? onEach = null, Action? onLast = null)
    {
        if (count <= 0)
            return;
        _flights.Add(new Flight(from, seconds, count, onEach, onLast));
        if (!IsRunning || App.Current.IsPaused)
            LandAll();
    }

    /// <summary>Where the particles in the air are, so that a flight over a still screen redraws only the parts that they cross.</summary>
    public override Rect Reach(Rect rect)
    {
        Rect? reach = null;
        foreach (var particle in Particles())
        {
            var seen = Rect.Around(particle.Place.Center, new Vector2(particle.Place.Size.Length() * particle.Scale));
            reach = reach?.Union(seen) ?? seen;
        }

        return reach ?? new Rect(rect.Center, rect.Center);
    }

    public override void Draw(Painter painter, Rect rect)
    {
        foreach (var particle in Particles())
            painter.DrawSprite(Sprite!, particle.Place, particle.Scale, particle.Degrees, new Tint(Color));
    }

    protected internal override void Describe(ref Look look, Rect rect)
    {
        base.Describe(ref look, rect);
        look.Add(Sprite);
        look.Add(Target);
        foreach (var flight in _flights)
        {
            look.Add(flight.From);
            look.Add(flight.Elapsed);
            look.Add(flight.Landed);
        }
    }

    protected override void OnUpdate()
    {
        foreach (var flight in _flights)
            flight.Elapsed += Clock.DeltaTime;

        // Searched afresh after every landing, since a listener may start or land flights.
        while (_flights.Find(static flight => flight.ProgressOf(flight.Landed) >= 1) is { } due)
            LandNext(due);
    }

    protected override void OnDisable() => LandAll();

    protected override void OnPause(bool paused)
    {
        if (paused)
            LandAll();
    }

    // Worked out afresh at every call, into a list that is kept.
    private List<Particle> Particles()
    {
        _particles.Clear();
        if (Sprite == null || _flights.Count == 0 || !Matrix3x2.Invert(Node.ScreenMatrix, out var toLocal))
            return _particles;
        var size = Sprite.Size * ParticleSize / Math.Max(Sprite.Size.X, Sprite.Size.Y);
        foreach (var flight in _flights)
        {
            for (var i = flight.Count - 1; i >= flight.Landed; i--)
            {
                var t = flight.ProgressOf(i);
                if (t <= 0)
                    continue;
                var pull = Ease.InCubic.At((t - PullStart) / (1 - PullStart));
                var scale = Ease.OutBack.At(t / PullStart) * float.Lerp(1, ArrivalScale, pull);
                var center = Vector2.Transform(PlaceOf(flight, i, t, pull), toLocal);
                _particles.Add(new Particle(Rect.Around(center, size), scale, Tilt * MathF.Sin(i + t * MathF.Tau) * (1 - pull)));
            }
        }

        return _particles;
    }

    private Vector2 PlaceOf(Flight flight, int index, float t, float pull)
    {
        // Laid out like a sunflower's seeds, so that any number of them fills a disc evenly.
        var (sin, cos) = MathF.SinCos(index * GoldenAngle + flight.From.X);
        var radius = Math.Min(Spread, ParticleSize * MathF.Sqrt(flight.Count) / 2) * MathF.Sqrt((index + 0.5f) / flight.Count);
        var scattered = flight.From + new Vector2(cos, sin) * radius * Ease.OutCubic.At(t / PopEnd);
        var way = Target - scattered;
        return scattered + way * pull + new Vector2(way.Y, -way.X) * (cos * Bend * 2 * pull * (1 - pull));
    }

    private void LandAll()
    {
        while (_flights is [var flight, ..])
            LandNext(flight);
    }

    private void LandNext(Flight flight)
    {
        var isLast = ++flight.Landed == flight.Count;
        if (isLast)
            _flights.Remove(flight);
        Log.Guard(flight.OnEach);
        if (isLast)
            Log.Guard(flight.OnLast);
    }

    /// <summary>A particle in the air: its rectangle in the node's units before it is scaled and turned.</summary>
    private readonly record struct Particle(Rect Place, float Scale, float Degrees);

    private sealed class Flight(Vector2 from, float seconds, int count, Action? onEach, Action? onLast)
    {
        public Vector2 From => from;

        public int Count => count;

        public Action? OnEach => onEach;

        public Action? OnLast => onLast;

        public float Elapsed { get; set; }

        public int Landed { get; set; }

        public float ProgressOf(int index)
        {
            var lastStart = Count > 1 ? Stagger : 0;
            var start = lastStart * index / Math.Max(Count - 1, 1);
            return seconds > 0 ? (Elapsed / seconds - start) / (1 - lastStart) : 1;
        }
    }
}
