namespace Crumbtown.Game.Puzzle.Foods;

/// <summary>
/// Fills its node, a row, with a card for each food target. Nothing on a computer makes a player VIP, so the VIP target,
/// which only a VIP may claim, is left out of sight for everyone else.
/// </summary>
public sealed class UIFood : Component, IPuzzleController
{
    protected override void OnStart()
    {
        var isVip = Global.Model<IGlobalModel>().VipState.Value;
        foreach (var food in this.GetModel<PuzzleGameFoodModel>().PuzzleFoodDataList)
            Node.AddChild(UIFoodItem.Layout(food)).Active = isVip || !food.IsVip;
    }
}
