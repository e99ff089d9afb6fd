using Crumbtown.Game.Config;
using Crumbtown.Game.Restaurant.Blocks;
using Crumbtown.Game.State.Outcomes;
using Crumbtown.Game.TapBuild.Orders;

namespace Crumbtown.Game.State.Collection;

/// <summary>The rules that unlock entries of the collection book.</summary>
public interface IGameCollectSystem : ISystem
{
    /// <summary>Opens a production box found on the restaurant map, with the first food of its series, and presents it.</summary>
    void UnlockPropBox(int boxId);

    /// <summary>The box that the next roll drops.</summary>
    int GetBoxPropId();

    /// <summary>Puts a red dot on every unmet food that the player can now afford.</summary>
    void CheckCollectRedDotState();
}

/// <inheritdoc cref="IGameCollectSystem"/>
public sealed class GameCollectSystem : AbstractSystem, IGameCollectSystem
{
    /// <summary>The clouds alone unlock this many series, one each; the restaurant unlocks the rest.</summary>
    private const int SeriesFromClouds = 2;

    private IGameCollectModel Book => this.GetModel<IGameCollectModel>();

    public void UnlockPropBox(int boxId)
    {
        if (ConfigKit.PropSpanIds.FirstOrDefault(series => series[0] == boxId) is not { } series)
            return;
        Unlock(boxId);
        Book.UpdateNewUnlockPropBoxState(boxId, true);
        Unlock(series[1]);
        Outcome.Raise(new Outcome.BoxUnlocked(boxId));
    }

    public int GetBoxPropId()
    {
        if (this.GetModel<IAdDailyTaskModel>().ConsumeStarBox())
            return GameDefine.StarPropId;
        // A plain loop: the query from the series to their numbers would be compiled in the first roll, not ahead.
        var (series, boxes) = (ConfigKit.PropSpanIds, new List<int>());
        for (var i = 0; i < series.Count; i++)
        {
            var box = series[i][0];
            if (Book.IsUnlockById(box) && !Book.IsNewUnlockPropBoxById(box))
                boxes.Add(box);
        }

        if (boxes.Count == 0)
            boxes.Add(ConfigKit.PropSpanIds[0][0]);
        return RandomKit.Pick(boxes);
    }

    public void CheckCollectRedDotState()
    {
        var diamonds = this.GetModel<IGlobalModel>().Diamond.Value;
        var workerLevel = GameGlobalEntry.GameGlobalData.miniPeopleDataCtr.GetMaxLevel();
        foreach (var entry in Book.CollectDataList)
        {
            if (!entry.Is(Enum_CollectState.None) || entry.CompletedRedState.Value != (int)Enum_RedState.None)
                continue;
            var tier = (ConfigKit.GetPropConfig(entry.ID)?.PropLevel ?? 0) - GameDefine.PropUpLock;
            if (tier >= 0 && diamonds >= GameDefine.UnlockPropDiamand[tier] && workerLevel >= GameDefine.UnlockMiniLevel[tier])
                Book.UpdateRedPointState(entry.ID, Enum_RedDot.Completed, Enum_RedState.WaitClick);
        }
    }

    /// <summary>Opens every box whose block has come far enough. The game leaves this to the player's tap instead.</summary>
    public void CheckBoxUnlock()
    {
        var blocks = this.GetModel<IBlockModel>();
        foreach (var box in ConfigKit.GameBoxConfig.GameCollectConfigs)
        {
            if (box.UnlockBlockId == 0 || Book.IsUnlockById(box.PropId) || !blocks.GetBlockIsUnlock(box.UnlockBlockId))
                continue;
            var (share, _, _) = blocks.GetBlockPro(box.UnlockBlockId);
            if (share < box.UnlockPro)
                continue;
            Log.Error($"箱子解锁:{box.PropId}");
            UnlockPropBox(box.PropId);
            Book.UpdateNewUnlockPropBoxState(box.PropId, false);
        }
    }

    protected override void OnInit()
    {
        this.GetModel<IGlobalModel>().NowCloudIndex.RegisterWithValue(CloudUnlockPropBox);
        CheckCollectRedDotState();
    }

    // Clouds can be opened out of order, so every threshold also holds when it is passed rather than hit.
    private void CloudUnlockPropBox(int cloudIndex)
    {
        foreach (var (index, series) in ConfigKit.PropSpanIds.Index())
        {
            var box = series[0];
            if (Book.IsUnlockById(box))
                continue;
            if (index < Math.Min(cloudIndex, SeriesFromClouds))
            {
                Unlock(box);
                Unlock(series[1]);
            }
            else if (index >= SeriesFromClouds && index <= cloudIndex)
            {
                Book.UpdateCollectPropState(box, Enum_CollectState.Wait, Enum_RedState.Finish);
            }
        }
    }

    private void Unlock(int id) => Book.UpdateCollectPropState(id, Enum_CollectState.Unlock, Enum_RedState.Finish);
}
