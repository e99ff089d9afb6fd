using Crumbtown.Game.TapBuild.Gestures;

namespace Crumbtown.Game.TapBuild.Specials;

/// <summary>A timed box whose click stops the countdown and opens an offer.</summary>
public abstract class OfferBoxProp : TimedProp
{
    protected abstract void OpenOffer();

    protected override void OnCreate() => EventTriggerListener.Get(Node).onClick += _ => OnDown();

    private void OnDown()
    {
        // A box that stands still past its time holds an offer that is owed.
        if (SecondsLeft <= 0 && !IsPaused)
            return;

        IsPaused = true;
        OpenOffer();
    }
}
