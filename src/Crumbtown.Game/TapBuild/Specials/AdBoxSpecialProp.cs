using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Windows;

namespace Crumbtown.Game.TapBuild.Specials;

/// <summary>The box that opens the card-flip reward window; its <see cref="AdBoxPrize"/> deletes it once a reward is taken.</summary>
public sealed class AdBoxSpecialProp : OfferBoxProp
{
    /// <summary>All three cards have been paid for, but the board had no room for them.</summary>
    public bool IsPaidFor { get; private set; }

    public override void InitData(int id, int dataIndex, Container[] containers)
    {
        base.InitData(id, dataIndex, containers);
        IsPaused = IsPaidFor = TapBuildGameManager.DataSystem.GetSpecialData(dataIndex)?.IsPaidFor == true;
    }

    /// <summary>Keeps the box, however long the player takes to make room, also across scenes and restarts.</summary>
    public void MarkPaid()
    {
        IsPaused = IsPaidFor = true;
        TapBuildGameManager.DataSystem.MarkAdBoxPaid(DataId);
    }

    /// <summary>Lets the countdown go on, unless the cards are owed.</summary>
    public void ResetPlayAdTimer() => IsPaused = IsPaidFor;

    protected override void OpenOffer() => GameEntry.UI.OpenWindow(GameWindows.UITapBuildUIAdBox, DataId, this);
}
