using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Utilities;
using Crumbtown.Game.Puzzle.Board;
using Crumbtown.Game.Puzzle.Effects;
using Crumbtown.Game.Puzzle.Panels;
using Crumbtown.Game.Puzzle.Scores;
using Crumbtown.Game.Puzzle.Shapes;

namespace Crumbtown.Game.Puzzle;

/// <summary>The course of a game: its start, the pop-ups after a placement, its ending, and revive, restart and reshuffle.</summary>
public sealed class Controller : SingletonMono<Controller>, IPuzzleController
{
    private const float BonusDelay = 0.5f;
    private const float m_MaxUnloadUnusedAssetsInterval = 300;

    private float m_LastUnloadUnusedAssetsOperationElapseSeconds;

    public Model Model { get; } = new();

    public GameManager View => GameManager.Instance;

    private int Score => this.GetModel<PuzzleGameModel>().Score.Value;

    public void StartGame()
    {
        View.StartGame();
        Model.StartGame();
    }

    /// <summary>Places a ghost. The label counts the blocks at once, and lines and bonus when their pop-ups have faded.</summary>
    public void PlaceShape(Shape tempShape, int index)
    {
        Model.PlaceShape(tempShape, index);
        Model.UpdateUIScore();
        if (Model.GetRowColumnSocre() == 0)
            return;

        var (effects, place) = (EffectManager.Instance, tempShape.ShapeTransform.WorldPosition);
        effects.ShowScoreEffect(place, Model.ShowScore, Model.UpdateUIScore, withPraise: true);
        if (Model.IsClearALL)
            Node.Delay(BonusDelay, () => effects.ShowScoreEffect(place, Model.ClearMapScore, Model.UpdateUIScore, withPraise: false));
    }

    public void GameOver() => PlayEnding().Forget();

    public void Revive()
    {
        Model.Revive();
        View.Revive();
    }

    /// <summary>A new game, once the last is over; the answer is whether it began.</summary>
    public bool RestartGame()
    {
        if (!Model.RestartGame())
            return false;

        GetRandomType();
        View.ResetStart();
        return true;
    }

    public void GetRandomType() => Model.RandomCreatPropShape(Score);

    /// <summary>Draws a reshuffle; the caller shows it.</summary>
    public void AdRandomType() => Model.AdRandomCreatPropShape(Score);

    public void GetRandomTest(int score) => Model.RandomCreatPropShape(score);

    /// <summary>Lets go of the views that wait in the pools, and of their memory.</summary>
    public void Collect()
    {
        m_LastUnloadUnusedAssetsOperationElapseSeconds = 0;
        ShapePools.Trim();
        LauncherLog.Info("GC.Collect...");
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    protected override void OnStart()
    {
        Model.Init();
        StartGame();
    }

    protected override void OnUpdate()
    {
        m_LastUnloadUnusedAssetsOperationElapseSeconds += Clock.DeltaTime;
        if (m_LastUnloadUnusedAssetsOperationElapseSeconds >= m_MaxUnloadUnusedAssetsInterval)
            Collect();
    }

    private async Task PlayEnding()
    {
        var graySeconds = Model.GameOver();
        LauncherLog.Info($"灰掉总时长：{graySeconds}");
        await Node.Delay(graySeconds);
        await Node.Delay(View.GameOver());
        UIGameOverPanel.Default.Show();
    }
}
