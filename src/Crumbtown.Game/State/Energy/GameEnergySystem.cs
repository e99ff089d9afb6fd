using Crumbtown.Game.Framework.Utilities;

namespace Crumbtown.Game.State.Energy;

/// <summary>Regenerates energy while the game runs and catches up the time away.</summary>
public interface IGameEnergySystem : ISystem
{
    int SecondsToNextPoint { get; }

    bool CanRollDice();

    /// <summary>"mm:ss" to the next regenerated point.</summary>
    string GetUIShowTime();

    /// <summary>Fills the regenerating pool.</summary>
    void RecoverEnergy();
    void Update(float deltaTime);
}

/// <inheritdoc cref="IGameEnergySystem"/>
public sealed class GameEnergySystem : AbstractSystem, IGameEnergySystem
{
    private float mNowTime;

    public int SecondsToNextPoint => (int)(GameDefine.RecoveryInterval - mNowTime);

    private IGameEnergyModel Model => this.GetModel<IGameEnergyModel>();

    public bool CanRollDice() => Model.IsInfiniteEnergy.Value || Model.NowEnergy >= GameDefine.SingleEnergyCost;

    public string GetUIShowTime() => StringUtil.ClockFormat(SecondsToNextPoint, isShowH: false);

    public void RecoverEnergy() => Model.Energy.Value = GameDefine.MaxEnergy;

    public void Update(float deltaTime)
    {
        mNowTime += deltaTime;
        if (mNowTime <= GameDefine.RecoveryInterval)
            return;
        mNowTime = 0;
        Model.AddEnergy(GameDefine.SingleRecoveryEnergy);

        // Saved with the point, so that the catch-up after a crash does not pay the played time again.
        Model.LastRecoveryTime.Value = Clock.Now;
    }

    protected override void OnInit()
    {
        CatchUp();
        App.Current.PauseChanged.Register(HandlePause);
    }

    private void HandlePause(bool paused)
    {
        if (paused)
            Model.LastRecoveryTime.Value = Clock.Now;
        else
            CatchUp();
    }

    private void CatchUp()
    {
        SetOfflineDuration(GameTools.Since(Model.LastRecoveryTime.Value));
        Model.LastRecoveryTime.Value = Clock.Now;
    }

    // Unlike the running tick, time away earns nothing while the two pools together are full.
    private void SetOfflineDuration(TimeSpan away)
    {
        if (Model.NowEnergy < GameDefine.MaxEnergy)
            Model.AddEnergy((int)Math.Min(away.TotalSeconds / GameDefine.RecoveryInterval, GameDefine.MaxEnergy));
    }
}
