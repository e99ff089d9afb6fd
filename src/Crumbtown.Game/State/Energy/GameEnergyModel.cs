namespace Crumbtown.Game.State.Energy;

/// <summary>The two pools that pay for rolls: regenerating energy, and bonus energy, which has no cap and is spent first.</summary>
public interface IGameEnergyModel : IModel
{
    /// <summary>Both pools together.</summary>
    int NowEnergy { get; }
    SavedIntProperty Energy { get; }
    SavedIntProperty ExtraEnergy { get; }

    /// <summary>Energy used today; it returns to 0 only at the first start of a day.</summary>
    SavedIntProperty DayConSumEnergy { get; }

    /// <summary>Energy used ever.</summary>
    SavedIntProperty ConSumEnergy { get; }

    /// <summary>The moment up to which time has been turned into energy.</summary>
    SavedDateTimeProperty LastRecoveryTime { get; }
    Bindable<bool> IsInfiniteEnergy { get; }

    void ConsumeEnergy(int cost);
    void AddEnergy(int count);
    void AddExtraEnergy(int count);
}

/// <inheritdoc cref="IGameEnergyModel"/>
public sealed class GameEnergyModel : AbstractModel, IGameEnergyModel
{
    public int NowEnergy => Energy.Value + ExtraEnergy.Value;
    public SavedIntProperty Energy { get; } = new SavedIntProperty("NowEnergy", GameDefine.MaxEnergy).Within(0, GameDefine.MaxEnergy);
    public SavedIntProperty ExtraEnergy { get; } = new SavedIntProperty("ExtraEnergy", GameDefine.MaxEnergy).Within(0);
    public SavedIntProperty DayConSumEnergy { get; } = new("DayEnergy");
    public SavedIntProperty ConSumEnergy { get; } = new("ConSumEnergy");
    public SavedDateTimeProperty LastRecoveryTime { get; } = new("EnergyLastTime", Clock.Now);
    public Bindable<bool> IsInfiniteEnergy { get; } = new(false);

    public void ConsumeEnergy(int cost)
    {
        if (IsInfiniteEnergy.Value)
            return;

        var fromBonus = Math.Min(cost, ExtraEnergy.Value);
        AddEnergy(fromBonus - cost);
        ExtraEnergy.Value -= fromBonus;
        DayConSumEnergy.Value += GameDefine.SingleEnergyCost;
        ConSumEnergy.Value += GameDefine.SingleEnergyCost;
    }

    public void AddEnergy(int count) => Energy.Value = Math.Clamp(Energy.Value + count, 0, GameDefine.MaxEnergy);

    public void AddExtraEnergy(int count) => ExtraEnergy.Value += count;

    protected override void OnInit()
    {
        LastRecoveryTime.SaveIfMissing();
        if (GameTools.IsNewDay(LastRecoveryTime.Value, Clock.Now))
            DayConSumEnergy.Value = 0;
    }
}
