using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Puzzle;
using Crumbtown.Game.Puzzle.Board;
using Crumbtown.Game.Puzzle.Saving;
using Crumbtown.Game.Puzzle.Scores;
using Crumbtown.Game.Puzzle.Shapes;
using PuzzleGame;

namespace Crumbtown.Tests.Journeys;

// The block puzzle.
public sealed partial class GameRun
{
    public Model Puzzle => Controller.Instance.Model;

    public PuzzleGameModel PuzzleScores => PuzzleArchitecture.Instance.GetModel<PuzzleGameModel>();

    public IReadOnlyList<PropShape> PuzzleSlots => GameManager.Instance.PropShapes;

    /// <summary>Enters the puzzle however small the town is, perhaps onto a prepared board.</summary>
    public void EnterPuzzle(MapData? saved = null)
    {
        if (saved != null)
            MapDataFile.Save(saved);
        LoadScene(SceneName.PuzzleGame);
    }

    /// <summary>Enters as a player does; the button comes with the town's second block.</summary>
    public void EnterPuzzleByButton()
    {
        Click("GameRestaurant/Btn_PuzzleGame");
        WaitForScene(SceneName.PuzzleGame);
    }

    public void LeavePuzzle()
    {
        Click("UIGamePlayPanel/Btn_Back");
        WaitForScene(SceneName.Restaurant);
    }

    /// <summary>Picks up a slot's shape and holds it with its layout's origin over a cell.</summary>
    public void AimShape(int slot, Cell origin)
    {
        var target = AimPoint(slot, origin);
        Host.Press(PuzzleSlots[slot].Node.ScreenPosition);
        Wait(0.12f);
        Host.MoveTo(target);
    }

    /// <summary>Where the pointer holds a slot's shape so that its layout's origin lies over a cell.</summary>
    public Vector2 AimPoint(int slot, Cell origin)
    {
        var shape = PuzzleSlots[slot].Shape!;
        var centres = Placement.Of(shape.ShapeType, shape.Rotate, origin).Cells
            .Select(cell => Vector3Extension.GridPosToUGUIPos(cell.Row, cell.Column, Puzzle.StartPos + GameDefine.GridSize / 2)).ToList();
        var middle = (centres.Aggregate(Vector2.Min) + centres.Aggregate(Vector2.Max)) / 2;
        return GameManager.Instance.GridMapRectTransform.LocalToScreen(middle);
    }

    public void PlaceShape(int slot, Cell origin)
    {
        AimShape(slot, origin);
        Play(Host.Release);
    }

    /// <summary>Every move that the offer allows.</summary>
    public List<(int Slot, Placement Placement)> PuzzleMoves() =>
    [
        .. from slot in PuzzleSlots
           where slot.Shape != null
           from origin in Cell.Board
           let placement = Placement.Of(slot.Shape!.ShapeType, slot.Shape.Rotate, origin)
           where ShapeTools.IsValidMapBlock(Puzzle.MapTransforms, placement.Cells)
           select (slot.Index, placement),
    ];
}
