namespace Crumbtown.Game.TapBuild.Orders;

/// <summary>Deliveries to orders, handing them in, and the clocks of advertisement orders.</summary>
public interface IGameTaskSystem : ISystem
{
    void Update(float deltaTime);

    /// <summary>Sorts the task table into difficulty groups, once the order board is open.</summary>
    void TaskAllIdsReset();

    bool IsCanSubmitTask(int taskIndex);

    /// <summary>False when the order is missing or already full.</summary>
    bool TaskCollectItem(int taskIndex, int count);

    /// <summary>Hands a full order in and counts it for the chests, the login track and the task sack. The caller pays.</summary>
    bool SubmitTask(int taskIndex, bool isBroadcast);

    bool IsTaskProp(int propId);
}
