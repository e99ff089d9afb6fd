using Crumbtown.Game.Services;
using Crumbtown.Game.Services.StandIn;
using Crumbtown.Game.State.Collection;
using Crumbtown.Game.State.Energy;
using Crumbtown.Game.Windows.Effects;

namespace Crumbtown.Tests.Journeys;

// The game's state and its advertisements.
public sealed partial class GameRun
{
    public GameGlobalData State => GameGlobalEntry.GameGlobalData;

    public IGlobalModel Wallet => Global.Model<IGlobalModel>();

    public IGameEnergyModel Energy => Global.Model<IGameEnergyModel>();

    public IGameCollectModel Collection => Global.Model<IGameCollectModel>();

    /// <summary>The advertising service; its <see cref="LocalAdService.Outcome"/> scripts what advertisements do in this run.</summary>
    public LocalAdService Ads => (LocalAdService)SDKManager.Instance.Ads.Service;

    public bool IsAdShown => IsShown(nameof(StandInCard));

    /// <summary>The analytics events of every run so far, such as "game_ad_event FreeDian=1".</summary>
    public string[] AnalyticsEvents =>
        [.. File.ReadLines(Path.Combine(Host.Host.DataFolder, "analytics.log")).Select(line => line.Split(' ', 2)[1])];

    /// <summary>Waits for a rewarded advertisement and watches it to its end.</summary>
    public void WatchAd()
    {
        WaitUntil(() => IsAdShown);
        WaitUntil(() => !IsAdShown);
    }

    /// <summary>Waits for an advertisement and closes it as soon as that is allowed.</summary>
    public void CloseAd()
    {
        WaitUntil(() => IsAdShown);
        Click(Find($"{nameof(StandInCard)}/Btn_Close"));
    }

    /// <summary>Waits until every reward in flight has been credited.</summary>
    public void WaitForRewards() => WaitUntil(() => !GameEffectPanel.Exists || !GameEffectPanel.Instance.IsFlying);
}
