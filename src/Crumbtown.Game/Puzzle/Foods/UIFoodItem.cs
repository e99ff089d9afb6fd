/*
 * Keeps one card in step with its target: the saved state drives the marks, the score drives the
 * bar. Both are followed only while the card is enabled, and the widgets they change are bound
 * before that, in OnCreate. A click goes to the food model, which alone decides whether to pay.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Puzzle.Scores;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Messages;

namespace Crumbtown.Game.Puzzle.Foods;

/// <summary>The card of a food target: it fills with the score and shows what the food model decides; a click asks for the claim.</summary>
public sealed partial class UIFoodItem(PuzzleFoodData food) : Component, IPuzzleController
{
    private Image m_Img_Food = null!;
    private Image m_Img_Fill = null!;
    private Node m_Trans_Star = null!;
    private Node m_Trans_Diamond = null!;
    private Node m_Trans_Reached = null!;
    private Node m_Trans_Done = null!;

    private PuzzleGameFoodModel Foods => this.GetModel<PuzzleGameFoodModel>();

    protected override void OnCreate()
    {
        this.BindWidgets();
        Node.Get<Button>().Clicked += OnClick;
        m_Trans_Star.Active = food.Config.RewardStar > 0;
        m_Trans_Diamond.Active = food.Config.RewardDiamond > 0;
    }

    protected override void OnEnable()
    {
        food.State.RegisterWithValue(ShowState).UntilDisabled(this);
        this.GetModel<PuzzleGameModel>().Score.RegisterWithValue(ShowScore).UntilDisabled(this);
    }

    private void ShowState(int state)
    {
        // Being reached is not enough for the gold card: a VIP target that is reached shows its
        // food as won, but turns gold only if CanClaim agrees.
        m_Img_Food.Node.ShowWon(state == PuzzleFoodData.Reached);
        m_Trans_Reached.Active = Foods.CanClaim(food);
        m_Trans_Done.Active = state == PuzzleFoodData.Claimed;
    }

    /// <summary>
    /// The cast keeps the fraction: 50 of 200 fills 0.25, where whole numbers would give 0.
    /// </summary>
    private void ShowScore(int score) => m_Img_Fill.FillAmount = score / (float)food.Config.ScoreTarget;

    private void OnClick()
    {
        if (food.State.Value == PuzzleFoodData.Reached)
        {
            // The sound follows a payment only; a refused claim ends silently, without the
            // messages below.
            if (Foods.Claim(food, m_Trans_Star.ScreenPosition, m_Trans_Diamond.ScreenPosition))
                SoundSetting.Play(UiSound.Reward);
            return;
        }

        var message = food.State.Value == PuzzleFoodData.Claimed
            ? Words.Of(TextId.PuzzleTargetClaimed)
            : Words.Of(TextId.PuzzleTargetLocked, food.Config.ScoreTarget);
        new UIGameMessageBoxData(message, UIGameMessageType.Confirm).Show();
    }
}
