using Crumbtown.Game.TapBuild.Gestures;

namespace Crumbtown.Game.TapBuild.Specials;

/// <summary>A timed box whose click stops the countdown and opens an offer.</summary>
public abstract class OfferBoxProp : TimedProp
{
    protected abstract void OpenOffer();

    protected override void OnCreate() => EventTriggerListener.Get(Node).onClick += _ => OnDown();

    private void OnDown()
    {
        if (SecondsLeft <= 0)
            return;

        IsPaused = true;
        OpenOffer();
    }
}
