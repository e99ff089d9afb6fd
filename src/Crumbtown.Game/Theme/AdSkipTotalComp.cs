namespace Crumbtown.Game.Theme;

/// <summary>The counter of ad-skip tickets.</summary>
public sealed class AdSkipTotalComp : TicketCounter
{
    protected override Bindable<int> Tickets => Global.Model<IGlobalModel>().AdSkip;
}
