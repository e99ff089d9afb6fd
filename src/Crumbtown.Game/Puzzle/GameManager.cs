using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Framework.Utilities;
using Crumbtown.Game.Puzzle.Board;
using Crumbtown.Game.Puzzle.Shapes;

namespace Crumbtown.Game.Puzzle;

/// <summary>The view of the board and the offer. It is created first in the scene, since it loads what the models are made from.</summary>
public sealed partial class GameManager : SingletonMono<GameManager>
{
    private const float GrowSeconds = 0.2f;
    private const float SquashSeconds = 0.3f;
    private const float GrownScale = 1.05f;

    /// <summary>Holds a board block's template for each colour.</summary>
    public required Node BlockObjects { get; init; }

    /// <summary>Holds a template for each shape.</summary>
    public required Node ShapeBuilder { get; init; }

    public required IReadOnlyList<Node> PropObjects { get; init; }

    /// <summary>The cells, row by row from the bottom.</summary>
    public required IReadOnlyList<Node> GridMap { get; init; }

    public required Node Canvas { get; init; }

    /// <summary>The board panel, in whose space all board positions are given.</summary>
    public required Node GridMapRectTransform { get; init; }

    /// <summary>Holds the ghost; its space is the board panel's.</summary>
    public required Node WaitPlaceObj { get; init; }

    public required Node CoreObj { get; init; }

    public required Node PropObj { get; init; }

    public IReadOnlyList<PropShape> PropShapes { get; private set; } = [];

    private Model Model => Controller.Instance.Model;

    private Node[] Groups => [CoreObj, PropObj];

    public void StartGame()
    {
        if (!Model.MapData.IsExitNoUsedProp())
            Controller.Instance.GetRandomType();
        ShowOffer();
    }

    /// <summary>Shows the model's offer, and ends the game if none of it fits. Every new offer comes through here.</summary>
    public void ShowOffer()
    {
        EndDrag();
        CreatPropShape();
        EndGameIfStuck();
    }

    public void CreatPropShape()
    {
        foreach (var (i, slot) in Model.MapData.PropShapeTypes.Index().Where(entry => entry.Item.ShapeType != 0))
        {
            PropShapes[i].SetActive(true);
            PropShapes[i].CreatShape((ShapeType)slot.ShapeType, i, slot.BlockType, slot.Angle);
        }
    }

    /// <summary>Greys the offered shapes that fit nowhere, and answers whether that is all of them.</summary>
    public bool CheckGameOver()
    {
        var anyFits = false;
        foreach (var slot in PropShapes.Where(slot => slot.Shape != null))
        {
            var stuck = Model.CheckGameOver(slot.Shape!);
            slot.ShapeGray(stuck);
            anyFits |= !stuck;
        }

        return !anyFits && !CheckPropShape();
    }

    /// <summary>Whether the offer is used up.</summary>
    public bool CheckPropShape() => PropShapes.All(slot => slot.Shape == null);

    /// <summary>Squashes the board and the offer away, and answers how long that takes.</summary>
    public float GameOver()
    {
        ResetCoreScale();
        foreach (var group in Groups)
            group.ScaleTo(GrownScale, GrowSeconds).OnComplete(() => group.ScaleTo(group.Scale with { Y = 0 }, SquashSeconds));
        return GrowSeconds + SquashSeconds;
    }

    public void Revive() => ResetStart();

    public void ResetStart()
    {
        ResetCoreScale();
        ShowOffer();
    }

    public void ResetCoreScale()
    {
        foreach (var group in Groups)
        {
            group.KillTweens();
            group.Scale = Vector2.One;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        UISceneLoading.Instance.OnHide();
        ConfigKit.LoadDatabase();
        ShapePools.Init(ShapeBuilder, BlockObjects);
        PropShapes = [.. PropObjects.Select(slot => new PropShape(slot))];
        PuzzleArchitecture.Messenger.Register(EventName.EVENT_GAME_TOUCH_DOWN, OnTouchDown).UntilDestroyed(Node);
        PuzzleArchitecture.Messenger.Register(EventName.EVENT_GAME_TOUCH_UP, OnTouchUp).UntilDestroyed(Node);
        PuzzleArchitecture.Messenger.Register(EventName.EVENT_GAME_TOUCH_MOVE, OnTouchMove).UntilDestroyed(Node);
    }

    protected override void OnUpdate() => _touch.Update();

    private void EndGameIfStuck()
    {
        if (CheckGameOver() && !Model.IsGameOver)
            Controller.Instance.GameOver();
    }

    private void GoOnAfterPlacement()
    {
        if (!CheckPropShape())
        {
            EndGameIfStuck();
            return;
        }

        Controller.Instance.GetRandomType();
        ShowOffer();
        LauncherLog.Info($"GameOver:{Model.IsGameOver}");
    }
}
