using Crumbtown.Game.Puzzle.Effects;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Puzzle.Panels;

/// <summary>Stands in the board's place when nothing fits, and offers a revive and a new game.</summary>
public sealed partial class UIGameOverPanel() : AdOfferPanel("PuzzleGameEvent_Revive")
{
    private Label m_TxtM_FinalScore = null!;
    private Button m_Btn_Revive = null!;
    private Button m_Btn_Restart = null!;

    public static UIGameOverPanel Default => Stage.Scene.InChildren<UIGameOverPanel>()!;

    protected override bool IsOnOffer => Node.Active && Scores.ReviveTimes.Value > 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Btn_Revive.Clicked += Btn_ReviveEvent;
        m_Btn_Restart.Clicked += Btn_RestartEvent;
    }

    protected override void OnEnable()
    {
        m_Btn_Revive.Node.Active = IsOnOffer;
        Scores.Score.RegisterWithValue(score => m_TxtM_FinalScore.Text = Words.Number(score)).UntilDisabled(this);
        AudioManager.Instance.PlayCursor();
    }

    // The revive is spent only here, so that a failed advertisement can be tried again.
    protected override void GiveReward()
    {
        Scores.AddReviveTimes(-1);
        Hide();
        Controller.Instance.Revive();
    }

    private void Btn_ReviveEvent()
    {
        AudioManager.Instance.PlayDrop();
        Offer();
    }

    private void Btn_RestartEvent()
    {
        if (!Controller.Instance.RestartGame())
            return;

        AudioManager.Instance.PlayDrop();
        Hide();
    }
}
