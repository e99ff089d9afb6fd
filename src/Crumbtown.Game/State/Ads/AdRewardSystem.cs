/*
 * Turns a request for a rewarded advertisement into an outcome that carries the analytics names
 * and both callbacks, or straight into the reward when advertisements are off.
 */
using Crumbtown.Game.State.Outcomes;

namespace Crumbtown.Game.State.Ads;

/// <summary>Starts rewarded advertisements behind their cover window.</summary>
public interface IAdRewardSystem : ISystem
{
    void AdClickRewardedAd(string eventName, string parameterName, Action? callback, Action? failAction);
}

/// <inheritdoc cref="IAdRewardSystem"/>
public sealed class AdRewardSystem : AbstractSystem, IAdRewardSystem
{
    public void AdClickRewardedAd(string eventName, string parameterName, Action? callback, Action? failAction)
    {
        // With advertisements off, the callback runs before this method returns, and failAction is
        // not used.
        if (GameGlobalEntry.GameGlobalData.ClickAdState == GameGlobalData.AdsOff)
            callback?.Invoke();
        else
            Outcome.Raise(new Outcome.AdRequested(new GameRewordParams(eventName, parameterName, callback, failAction)));
    }
}
