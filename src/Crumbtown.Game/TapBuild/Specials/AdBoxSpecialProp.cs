using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.TapBuild.Gestures;

namespace Crumbtown.Game.TapBuild.Specials;

/// <summary>The box that opens the card-flip reward window, which deletes it once a reward is taken.</summary>
public sealed class AdBoxSpecialProp : TimedProp
{
    public void OnDown(Node clicked)
    {
        if (SecondsLeft <= 0)
            return;

        IsPaused = true;
        GameEntry.UI.OpenWindow(GameDefine.UITapBuildUIAdBox, DataId, this);
    }

    /// <summary>Lets the countdown go on.</summary>
    public void ResetPlayAdTimer() => IsPaused = false;

    protected override void OnCreate() => EventTriggerListener.Get(Node).onClick += OnDown;
}
