using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.State.Effects;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Windows.Effects;

/// <summary>
/// Flies rewards from a screen point to their counters, above the windows, and credits them as they land. Nothing is lost on the way:
/// what is in flight is credited when the panel goes, at pause and at quit, or after a crash at the next start.
/// </summary>
public sealed class GameEffectPanel : SingleonMono<GameEffectPanel>
{
    public const float DefaultDuration = 1;

    private const int CanvasOrder = UIRoot.Order + 20;
    private const float CounterRow = Screen.Height - (Metrics.CounterBarHeight / 2);

    private readonly Dictionary<Currency, ParticleFlight> _emitters = Enum.GetValues<Currency>().ToDictionary(
        currency => currency, currency => new ParticleFlight { Sprite = Sprite.Get(currency.SpriteKey()), Target = UsualTarget(currency) });

    public bool IsFlying => _emitters.Values.Any(emitter => emitter.ParticleCount > 0);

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
        _emitters[currency].Target = screenPoint;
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

    protected override void OnAttach() =>
        Node.Holding([.. _emitters.Select(emitter => new Node($"{emitter.Key}Emitter").Fill().With(emitter.Value))]);

    // Where a counter is taken to be until it says otherwise.
    private static Vector2 UsualTarget(Currency currency) => currency switch
    {
        Currency.Star => new(70, CounterRow),
        Currency.Gold => new(590, CounterRow),
        Currency.Energy => new(850, CounterRow),
        _ => new(330, CounterRow),
    };

    private static void Land(Currency currency, int count)
    {
        OwedRewards.Pay(currency, count);
        Chime();
    }

    private static void Chime() => SoundSetting.Play(UiSound.Coin);

    private void Show(Currency currency, Vector2 from, float duration, int count)
    {
        if (count <= 0)
            return;

        OwedRewards.Add(currency, count);
        if (currency == Currency.Star)
            _emitters[currency].Play(from, duration, count, onEach: () => OwedRewards.Pay(currency, 1), onLast: Chime);
        else
            _emitters[currency].Play(from, duration, GetEffectCount(count), onLast: () => Land(currency, count));
    }
}
