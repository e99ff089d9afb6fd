namespace Crumbtown.Game.Theme;

/// <summary>The counter of box-refresh tickets.</summary>
public sealed class BoxRefreshTotalComp : TicketCounter
{
    protected override Bindable<int> Tickets => GameGlobalEntry.GameGlobalData.BoxRefreshTimes;
}
