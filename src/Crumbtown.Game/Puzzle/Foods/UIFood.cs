namespace Crumbtown.Game.Puzzle.Foods;

/// <summary>Fills its node, a row, with a card for each food target.</summary>
public sealed class UIFood : Component, IPuzzleController
{
    protected override void OnStart()
    {
        foreach (var food in this.GetModel<PuzzleGameFoodModel>().PuzzleFoodDataList)
            Node.AddChild(UIFoodItem.Layout(food));
    }
}
