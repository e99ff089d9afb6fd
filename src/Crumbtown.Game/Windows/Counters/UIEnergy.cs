using Crumbtown.Game.State.Effects;
using Crumbtown.Game.State.Energy;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Windows.Counters;

/// <summary>The counter of both energy pools, with the time to the next point while there is room for one.</summary>
public sealed class UIEnergy : CurrencyCounter
{
    /// <summary>The countdown to the next point of energy.</summary>
    public required CountdownLabel EneryTimeTxt { get; init; }

    protected override Currency Currency => Currency.Energy;

    protected override int Amount => Model.NowEnergy;

    private static IGameEnergyModel Model => Global.Model<IGameEnergyModel>();

    protected override void OnCreate()
    {
        base.OnCreate();
        Follow(Model.Energy);
        Follow(Model.ExtraEnergy);
        Model.Energy.RegisterWithValue(energy => EneryTimeTxt.Node.Active = energy < GameDefine.MaxEnergy).UntilDestroyed(Node);
        var system = Global.System<IGameEnergySystem>();
        EneryTimeTxt.Source = () => system.SecondsToNextPoint;
    }
}
