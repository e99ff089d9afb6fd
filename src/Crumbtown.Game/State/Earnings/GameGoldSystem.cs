namespace Crumbtown.Game.State.Earnings;

/// <summary>The city's earnings over a span, without the cap of a collection.</summary>
public interface IGameGoldSystem : ISystem
{
    int GetOfflineGold(TimeSpan span);
}

/// <inheritdoc cref="IGameGoldSystem"/>
public sealed class GameGoldSystem : AbstractSystem, IGameGoldSystem
{
    /// <summary>The last pause or resume.</summary>
    public SavedDateTimeProperty LastDateTime { get; } = new("GameGoldSystem_DateTime", Clock.Now);

    public int GetOfflineGold(TimeSpan span) =>
        GameShopEarnSystem.Earned(this.GetSystem<IGameShopEarnSystem>().CityLevel.Value, span.TotalHours);

    protected override void OnInit() => App.Current.PauseChanged.Register(_ => LastDateTime.Value = Clock.Now);
}
