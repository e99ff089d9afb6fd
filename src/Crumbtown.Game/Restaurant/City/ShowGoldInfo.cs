namespace Crumbtown.Game.Restaurant.City;

/// <summary>The bubble over the shop keeper that shows the gold waiting.</summary>
public sealed class ShowGoldInfo : Component
{
    public required EmptyClickEvent Message { get; init; }

    public required Label TxtMessage { get; init; }

    public void WithBtnClick(Action action) => Message.OnClickAction = action;

    public void WithGold(int total) => TxtMessage.Text = $"<sprite=\"star\" name=\"gold\"> {total} ";
}
