namespace Crumbtown.Game.State.Effects;

/// <summary>
/// Flies rewards from a screen point to their counters, above the windows, and credits them as they land. Nothing is lost on the way:
/// what is in flight is credited when the panel goes, at pause and at quit.
/// </summary>
public sealed class GameEffectPanel : SingleonMono<GameEffectPanel>
{
    public const float DefaultDuration = 1;

    private const int CanvasOrder = 500;
    private const float CounterRow = Screen.Height - 75;

    private readonly List<RewardFlight> flights = [];

    // Where the counters are until they say otherwise.
    private readonly Dictionary<Currency, Vector2> targets = new()
    {
        [Currency.Star] = new(70, CounterRow),
        [Currency.Diamond] = new(330, CounterRow),
        [Currency.Gold] = new(590, CounterRow),
        [Currency.Energy] = new(850, CounterRow),
        [Currency.AdSkip] = new(330, CounterRow),
    };

    public bool IsFlying => flights.Count > 0;

    /// <summary>The node that a scene holds to have fly-ins.</summary>
    public static Node Create() => Canvas.OnScreen(nameof(GameEffectPanel), CanvasOrder).With(new GameEffectPanel());

    /// <summary>Pays a reward, by default from the middle of the screen. Without a panel it is credited at once.</summary>
    public static void Fly(Currency currency, int count, Vector2? from = null, float duration = DefaultDuration)
    {
        if (Exists)
            Instance.Show(currency, from ?? Screen.Center, duration, count);
        else if (count > 0)
            currency.Credit(count);
    }

    /// <summary>The number of particles for an amount of anything but stars.</summary>
    public static int GetEffectCount(int amount) => amount < 100 ? Math.Min(amount, 20) : Math.Min(50, amount / 5);

    public GameEffectPanel WithTarget(Currency currency, Vector2 screenPoint)
    {
        targets[currency] = screenPoint;
        return this;
    }

    public GameEffectPanel WithStarTarget(Vector2 screenPoint) => WithTarget(Currency.Star, screenPoint);
    public GameEffectPanel WithDiamondTarget(Vector2 screenPoint) => WithTarget(Currency.Diamond, screenPoint);
    public GameEffectPanel WithGoldTarget(Vector2 screenPoint) => WithTarget(Currency.Gold, screenPoint);
    public GameEffectPanel WithEnergyTarget(Vector2 screenPoint) => WithTarget(Currency.Energy, screenPoint);
    public GameEffectPanel WithAdSkipTarget(Vector2 screenPoint) => WithTarget(Currency.AdSkip, screenPoint);

    public void ShowStarEffect(Vector2 from, float duration, int count) => Show(Currency.Star, from, duration, count);
    public void ShowDiamondEffect(Vector2 from, float duration, int count) => Show(Currency.Diamond, from, duration, count);
    public void ShowGoldEffect(Vector2 from, float duration, int count) => Show(Currency.Gold, from, duration, count);
    public void ShowEnergyEffect(Vector2 from, float duration, int count) => Show(Currency.Energy, from, duration, count);
    public void ShowAdSkipEffect(Vector2 from, float duration, int count) => Show(Currency.AdSkip, from, duration, count);

    // Quitting pauses first, and destroying disables first.
    protected override void OnPause(bool paused) => SettleAll();

    protected override void OnDisable() => SettleAll();

    private void Show(Currency currency, Vector2 from, float duration, int count)
    {
        if (count <= 0)
            return;
        if (!IsRunning)
        {
            currency.Credit(count);
            return;
        }

        var flight = new RewardFlight(currency, count);
        flights.Add(flight);
        var particles = currency == Currency.Star ? count : GetEffectCount(count);
        Launch(currency, from, duration, particles, flight.ParticleLanded, () => Settle(flight));
    }

    private void Launch(Currency currency, Vector2 from, float duration, int particles, Action landed, Action finished)
    {
        for (var i = 0; i < particles; i++)
        {
            var particle = Node.AddChild(new Node("Particle").With(new Image { Sprite = Sprite.Get(currency.SpriteKey()) }).Sized(84));
            particle.ScreenPosition = from;
            var scatter = new Vector2(RandomKit.GetRandomFloat(-150, 150), RandomKit.GetRandomFloat(-150, 150));
            var flying = Node.Sequence()
                .Append(particle.MoveToScreen(from + scatter, duration * 0.3f).Eased(Ease.OutCubic))
                .Wait(duration * 0.3f * (i + 1) / particles)
                .Append(particle.MoveToScreen(targets[currency], duration * 0.4f).Eased(Ease.InQuad))
                .OnComplete(particle.Destroy)
                .OnComplete(landed);
            if (i == particles - 1)
                flying.OnComplete(finished);
        }
    }

    private void Settle(RewardFlight flight)
    {
        flights.Remove(flight);
        flight.Settle();
    }

    private void SettleAll()
    {
        while (flights.Count > 0)
            Settle(flights[0]);
    }
}
