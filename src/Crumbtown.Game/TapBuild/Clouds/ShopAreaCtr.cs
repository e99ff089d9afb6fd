using Crumbtown.Game.Config;
using Crumbtown.Game.TapBuild.Cells;
using Crumbtown.Game.TapBuild.Data;
using Crumbtown.Game.TapBuild.Scene;
using Crumbtown.Game.Windows.Messages;

namespace Crumbtown.Game.TapBuild.Clouds;

/// <summary>The clouds of the area on screen: their states, and the taps that open them.</summary>
public sealed class ShopAreaCtr : Component
{
    private const int ToleratedAdFailures = 2;

    private readonly Dictionary<int, int> mCloudFailDic = [];

    public IReadOnlyList<Cloud> Clouds { get; private set; } = [];

    private static TapBuildGameManager Manager => TapBuildGameManager.Instance;

    private static TapBuildDataSystem Data => TapBuildGameManager.DataSystem;

    public static Node Layout(BoardArea area) =>
        // Lower clouds lie over higher ones.
        new Node("Area", new Node("Cloud", [.. area.Clouds.Select((cells, index) => Cloud.Layout(index, cells)).Reverse()]))
            .With(new Canvas { Order = BoardLayout.CloudOrder }, new ShopAreaCtr());

    public static TapBuildGrid? FindGrid(int gridId, IEnumerable<TapBuildGrid> grids) =>
        grids.FirstOrDefault(cell => cell.gridIndex == gridId);

    public void UpdateCloudAllState()
    {
        foreach (var cloud in Clouds)
            UpdateState(cloud);
    }

    public void UpdateState(Cloud cloud)
    {
        var level = Data.GetLevelData();
        var isOpen = Data.IsCloudUnlock(cloud.Index);
        var isReached = isOpen || level.Level >= TapBuildGameManager.ConfigSystem.GetCloudConfig(cloud.Index)?.CloudUnlock;
        var isNext = !isReached && cloud == GetNowLockCloud();

        cloud.SetProgressActive(isNext);
        cloud.SetWaitObjActive(isReached || isNext);
        cloud.SetState(isOpen ? CloudState.UnLock : isReached ? CloudState.WaitLock : CloudState.Lock);
        if (isNext)
            cloud.UpdateProgress((float)level.Experience / TapBuildGameManager.ConfigSystem.GetSumExperience(level.Level));
        if (cloud.State == CloudState.WaitLock)
            Manager.ShowUnlockCloudEffect(cloud.Node.WorldPosition, cloud.Index);
    }

    /// <summary>The cloud after the highest open one: waiting clouds can be opened in any order.</summary>
    public Cloud? GetNowLockCloud()
    {
        // A plain loop: the library's Max over a list of numbers would be compiled when a worker's food first lands, not ahead.
        var open = Data.GetLevelData().cloudIndexList;
        if (open.Count == 0)
            return null;
        var highest = open[0];
        for (var i = 1; i < open.Count; i++)
            highest = Math.Max(highest, open[i]);
        return GetNextLockCloud(highest + 1);
    }

    public Cloud? GetNextLockCloud(int index) => Clouds.FirstOrDefault(cloud => cloud.Index == index);

    protected override void OnCreate()
    {
        Clouds = [.. Node.AllInChildren<Cloud>().OrderBy(cloud => cloud.Index)];
        foreach (var cloud in Clouds)
            cloud.OnHandleClick += OnCloudTapped;
    }

    private void OnCloudTapped(Cloud cloud)
    {
        // Opening a cloud may start the workers' lesson, which would replace the running step of the tutorial.
        if (!GameGlobalEntry.GameGlobalData.GetNoviceFinish(GameDefine.TapGuideStep12))
            return;

        if (Manager.IsAtFirstClouds())
        {
            Open(cloud);
            return;
        }

        Manager.ShowCloudInterstitialAd(
            cloud.Index, GameDefine.Analytics_EventName_ReAd, GameDefine.Analytics_Parameter_TapBuild_AdBox,
            done: () => Open(cloud), fail: () => OnAdFailed(cloud));
    }

    private void OnAdFailed(Cloud cloud)
    {
        var failures = mCloudFailDic[cloud.Index] = mCloudFailDic.GetValueOrDefault(cloud.Index) + 1;
        if (failures > ToleratedAdFailures)
            Open(cloud);
        else
            Toast.Show(TextId.AdFailed);
    }

    private void Open(Cloud cloud)
    {
        // An advertisement may end after the board has closed.
        if (IsDestroyed)
            return;

        Manager.UnlockCloud(cloud.Index, cloud.Grids, cloud.Node.WorldPosition);
        UpdateCloudAllState();
    }
}
