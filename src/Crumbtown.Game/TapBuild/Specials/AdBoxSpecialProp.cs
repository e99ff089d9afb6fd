using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.TapBuild.Gestures;

namespace Crumbtown.Game.TapBuild.Specials;

/// <summary>The box that opens the card-flip reward window, which deletes it once a reward is taken.</summary>
public sealed class AdBoxSpecialProp : TimedProp
{
    /// <summary>All three cards have been paid for, but the board had no room for them.</summary>
    public bool IsPaidFor { get; private set; }

    public override void InitData(int id, int dataIndex, Container[] containers)
    {
        base.InitData(id, dataIndex, containers);
        IsPaidFor = false;
    }

    public void OnDown(Node clicked)
    {
        if (SecondsLeft <= 0)
            return;

        IsPaused = true;
        GameEntry.UI.OpenWindow(GameDefine.UITapBuildUIAdBox, DataId, this);
    }

    /// <summary>Keeps the box, however long the player takes to make room.</summary>
    public void MarkPaid() => IsPaused = IsPaidFor = true;

    /// <summary>Lets the countdown go on, unless the cards are owed.</summary>
    public void ResetPlayAdTimer() => IsPaused = IsPaidFor;

    protected override void OnCreate() => EventTriggerListener.Get(Node).onClick += OnDown;
}
