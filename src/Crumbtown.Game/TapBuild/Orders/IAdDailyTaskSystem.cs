namespace Crumbtown.Game.TapBuild.Orders;

/// <summary>Runs the boosts and their offers, from the third cloud on.</summary>
public interface IAdDailyTaskSystem : ISystem
{
    void Update(float deltaTime);
}
