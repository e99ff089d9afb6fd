using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Puzzle.Scores;
using Crumbtown.Game.State.Ads;

namespace Crumbtown.Game.Puzzle.Panels;

/// <summary>A panel of the puzzle's scene that gives something for an advertisement.</summary>
/// <param name="parameterName">What the advertisement is reported as.</param>
public abstract class AdOfferPanel(string parameterName) : Component, IPuzzleController
{
    private const string AnalyticsEvent = "PuzzleGameEvent";

    protected PuzzleGameModel Scores => this.GetModel<PuzzleGameModel>();

    /// <summary>Whether the reward can be given now.</summary>
    protected abstract bool IsOnOffer { get; }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    /// <summary>The result may come late, when the scene has closed or the game has moved on; it then gives nothing.</summary>
    public void AdSuccessBack()
    {
        if (this.IsAlive() && IsOnOffer)
            GiveReward();
    }

    protected abstract void GiveReward();

    protected override void OnCreate() => this.BindWidgets();

    protected void Offer()
    {
        if (IsOnOffer)
            AdReward.Take(TextId.AdFailed, parameterName, AdSuccessBack, eventName: AnalyticsEvent);
    }
}
