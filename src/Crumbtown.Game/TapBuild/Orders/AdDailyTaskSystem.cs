/*
 * Passes ticks to the daily model only from cloud index 3 on; below that its per-tick countdown
 * and offers stand still.
 */
namespace Crumbtown.Game.TapBuild.Orders;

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
