namespace Crumbtown.Game.TapBuild.Orders;

/// <summary>The open orders and their saved records.</summary>
public interface IGameTaskModel : IModel
{
    /// <summary>Raised after a save that was asked to broadcast.</summary>
    Signal DataSaveEvent { get; }

    AdTaskTimeDataList AdTaskTimeDataList { get; }

    TaskDataList DataList { get; }

    /// <summary>1 once the order board has opened.</summary>
    SavedIntProperty TaskState { get; }

    /// <summary>The food that a star box holds from now on: its old one while an order still wants that series.</summary>
    (bool Flag, int PropId) GetStarBoxSpanPropId(int oldId);

    /// <summary>The first food of the series of a random open order.</summary>
    int GetStarBoxSpanPropId();

    /// <summary>The task ids of each difficulty group.</summary>
    void SetTaskIds(Dictionary<int, List<int>> taskIds);

    void SetDiamondTaskProbability(float probability);

    TaskData? GetActiveTask(int taskIndex);

    /// <summary>Ends an order, filled or not, without counting it for any reward.</summary>
    void SubmitTask(int taskIndex, bool isBroadcast);

    void CollectItem(int taskIndex, int count, int max);

    void CollectAdItem(int taskIndex, int count);

    /// <summary>Whether an open order wants the item.</summary>
    bool IsTaskProp(int propId);

    AdTaskData? GetAdActiveTask(int taskIndex);

    bool IsCanAcceptTask();

    /// <summary>Makes one order; its number is -1 when none could be made. Only a replacement may be an advertisement order.</summary>
    void AcceptTask(bool isBroadcast, bool refresh, out int taskIndex);

    /// <summary>Saves and broadcasts.</summary>
    void RefreshBroad();
}
