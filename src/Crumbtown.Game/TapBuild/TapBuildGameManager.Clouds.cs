using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Services;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.State.Effects;
using Crumbtown.Game.State.Outcomes;
using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.TapBuild.Orders;

namespace Crumbtown.Game.TapBuild;

// Experience, and what opening a cloud brings.
public sealed partial class TapBuildGameManager
{
    private const float AdChancePerCloud = 0.1f;

    /// <summary>The cells that get an order item when their cloud opens.</summary>
    private static readonly int[] TaskGrids = [12, 23, 21, 20, 35, 39];

    /// <summary>What each cloud adds to its index in the chance of an advertisement.</summary>
    private static readonly int[] CloudBottom = [0, 0, 0, -2, -2, -2, 1, 1, 1, 2, 2, 2];

    /// <summary>Whether the player has opened no cloud of the first level yet, and so is spared every advertisement.</summary>
    public bool IsAtFirstClouds() => DataSystem.GetUnlockCloudIndex() < TapBuildGameDefine.OrdersCloud && State.CurrentLevel == 1;

    /// <summary>Opens a cloud and pays for it, once. The caller then refreshes the clouds.</summary>
    public void UnlockCloud(int index, int[] grids, Vector2 position)
    {
        if (DataSystem.IsCloudUnlock(index))
            return;

        if (index == TapBuildGameDefine.OrdersCloud)
            GuideCustomEvent(GameDefine.TapGuideStep13);

        // Waiting clouds open in any order, so a later one may bring the first order.
        if (index >= TapBuildGameDefine.OrdersCloud && !AreOrdersOpen)
        {
            this.GetModel<IGameTaskModel>().TaskState.Value = TapBuildGameDefine.OrdersOpen;
            SDKManager.Instance.ShowBanner();
        }

        State.NowUnlockCloudIndex(index);
        DataSystem.UnlockCloud(index, grids, isBroadCast: true);
        CheckUnlockGridsAddTaskProp(grids);

        var (row, from) = (ConfigSystem.GetCloudConfig(index)!, Camera.Main!.WorldToScreen(position));
        Outcome.Raise(new Outcome.Earned(Currency.Diamond, row.CloudDiamond, from));
        Outcome.Raise(new Outcome.Earned(Currency.Star, row.CloudStar, from));
        EffectSystem.HideUnlockCloud(index);
        EffectSystem.ShowCloudDissolve(position);
        SoundSetting.Play(SoundName.UiReward);
    }

    /// <summary>Stands a new order on each order cell among these. True when one was placed.</summary>
    public bool CheckUnlockGridsAddTaskProp(int[] grids)
    {
        // A damaged save may have closed clouds whose orders already stand on the board.
        var missing = TaskGrids.Count(id => DataSystem.GridIsUnlock([id])) - DataSystem.GetOrderRecords().Count;
        var isPlaced = false;
        foreach (var id in grids.Where(TaskGrids.Contains).Take(missing))
        {
            this.GetModel<IGameTaskModel>().AcceptTask(isBroadcast: true, refresh: false, out var taskIndex);
            if (levelSystem.PutOrder(taskIndex, [id]) is not { } order)
                break;

            ItemMotion.Pop(order);
            isPlaced = true;
        }

        return isPlaced;
    }

    /// <summary>May show an interstitial before a cloud opens: the later the cloud and the fewer were watched, the likelier.</summary>
    public void ShowCloudInterstitialAd(int index, string eventName, string parameterName, Action done, Action fail)
    {
        if (!AdsAreOff && DrawCloudAd(index))
            SDKManager.Instance.ShowInterstitialAd(eventName, parameterName, done, fail);
        else
            done();
    }

    public void ShowUnlockCloudEffect(Vector2 position, int index) => EffectSystem.ShowUnlockCloud(position, index);

    /// <summary>Adds experience to the area, and lets the clouds show it.</summary>
    public void AddLevelEx(int experience)
    {
        DataSystem.AddLevelExperience(experience);
        levelSystem.AddLevelExperience();
    }

    /// <summary>Earns experience, which flies to the next cloud. There is none to earn after the last.</summary>
    public void AddExperienceShowEffect(Vector2 position, int experience)
    {
        if (levelSystem.GetNowLockCloud() is not { } next)
            return;

        AddLevelEx(experience);
        EffectSystem.SetExperienceEndPos(next.GetProgressPos());
        EffectSystem.ShowExperience(position, experience);
    }

    /// <summary>Offers the next level once the last cloud is open.</summary>
    public void CheckFinish()
    {
        if (ConfigSystem.GetCloudConfig(DataSystem.GetUnlockCloudIndex()) is { CloudNext: 0 })
            Outcome.Raise(new Outcome.LastCloudOpened());
    }

    private bool DrawCloudAd(int index)
    {
        var chance = (index + CloudBottom[index] - this.GetSystem<IAdTriggerTimerSystem>().AdTotalTimes.Value) * AdChancePerCloud;
        var draw = RandomKit.GetRandomFloat(0, 1);
        Log.Debug(FormattableString.Invariant($"点击云随机数：{draw} 当前视频概率：{chance}"));
        return draw < chance;
    }
}
