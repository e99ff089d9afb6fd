/*
 * Leads back to the restaurant and trades an advertisement for a new offer, as long as shuffles
 * are left and the game is not over.
 */
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Puzzle.Panels;

/// <summary>The buttons that are always there: back to the town, and the reshuffle of the offer.</summary>
public sealed partial class UIGamePlayPanel() : AdOfferPanel("PuzzleGameEvent_Refresh")
{
    private Button m_Btn_Back = null!;
    private Button m_Btn_Shuffle = null!;
    private Label m_TxtM_Shuffles = null!;

    protected override bool IsOnOffer => Scores.RestartTimes.Value > 0 && !Controller.Instance.Model.IsGameOver;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Btn_Back.Clicked += () => SceneLoadManager.LoadScene(SceneName.Restaurant);
        m_Btn_Shuffle.Clicked += Offer;
        Scores.RestartTimes.RegisterWithValue(left => m_TxtM_Shuffles.Text = Words.Number(left)).UntilDestroyed(Node);
    }

    /// <summary>
    /// Looked at every frame, because the offer also hangs on the game-over flag, and the
    /// subscription above covers only the count.
    /// </summary>
    protected override void OnLateUpdate() => m_Btn_Shuffle.Interactable = IsOnOffer;

    protected override void GiveReward()
    {
        // Spent only after the advertisement succeeded, so a failed one costs no shuffle.
        Scores.RestartTimes.Value--;
        Controller.Instance.AdRandomType();
        GameManager.Instance.ShowOffer();
    }
}
