namespace Crumbtown.Game.TapBuild.Orders;

/// <summary>Runs the boosts and their offers, from the third cloud on.</summary>
public interface IAdDailyTaskSystem : ISystem
{
    void Update(float deltaTime);
}

/// <inheritdoc cref="IAdDailyTaskSystem"/>
public sealed class AdDailyTaskSystem : AbstractSystem, IAdDailyTaskSystem
{
    private const int BoostCloud = 3;

    public void Update(float deltaTime)
    {
        if (this.GetModel<IGlobalModel>().NowCloudIndex.Value >= BoostCloud)
            this.GetModel<IAdDailyTaskModel>().Update(deltaTime);
    }
}
