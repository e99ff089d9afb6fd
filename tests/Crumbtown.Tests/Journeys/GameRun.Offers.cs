using Crumbtown.Game.Config;
using Crumbtown.Game.Services.StandIn;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Ads;
using Crumbtown.Game.Windows.Messages;

namespace Crumbtown.Tests.Journeys;

// Reward buttons and toasts.
public sealed partial class GameRun
{
    /// <summary>Clicks a reward button, turns a ticket down, watches the advertisement and waits until its cover has gone.</summary>
    public void PayByAd(string button)
    {
        AskForAd(button);
        WatchAd();
        WaitUntil(() => !IsOpen<GameRewordAd>());
    }

    /// <summary>Clicks a reward button while no advertisement can be shown, and waits until the cover has gone.</summary>
    public void FailAd(string button)
    {
        Ads.Outcome = AdOutcome.CannotShow;
        AskForAd(button);
        WaitUntil(() => !IsOpen<GameRewordAd>());
        Ads.Outcome = AdOutcome.Plays;
    }

    /// <summary>
    /// Clicks a reward button and closes the cover while the advertisement plays, <paramref name="played"/> seconds in; the returned
    /// action lets it end.
    /// </summary>
    public Action StartLateAd(string button, float played = 0)
    {
        AskForAd(button);
        WaitUntil(() => IsAdShown);
        Wait(played);
        var card = Find(nameof(StandInCard));
        card.Active = false;
        Click($"{nameof(GameRewordAd)}/Btn_Close2", patience: 4);
        return () =>
        {
            card.Active = true;
            WatchAd();
        };
    }

    /// <summary>Waits for the toast to show a row of the language table.</summary>
    public void ExpectToast(TextId textId, params ReadOnlySpan<object?> values)
    {
        var text = values.IsEmpty ? Words.Of(textId) : Words.Of(textId, values);
        WaitUntil(() => IsOpen<FrameMessageBox>() && TextOf(nameof(FrameMessageBox)).EndsWith(text, StringComparison.Ordinal),
            Patience, $"the toast \"{text}\"");
    }

    private void Click(string path, float patience)
    {
        WaitUntil(() => IsShown(path), patience);
        Click(path);
    }

    private void AskForAd(string button)
    {
        Click(button);
        Step(2);
        if (IsOpen<GameAdSkipBox>())
            Click($"{nameof(GameAdSkipBox)}/Btn_No");
        Window<GameRewordAd>();
    }
}
