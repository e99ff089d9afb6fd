using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Puzzle.Scores;
using Crumbtown.Game.State.Effects;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Effects;
using Crumbtown.Game.Windows.Messages;

namespace Crumbtown.Game.Puzzle.Foods;

/// <summary>The card of a food target: it fills with the score, and a click claims it.</summary>
public sealed partial class UIFoodItem(PuzzleFoodData food) : Component, IPuzzleController
{
    private Image m_Img_Food = null!;
    private Image m_Img_Fill = null!;
    private Node m_Trans_Star = null!;
    private Node m_Trans_Diamond = null!;
    private Node m_Trans_Reached = null!;
    private Node m_Trans_Done = null!;

    private bool MayClaim => !food.IsVip || Global.Model<IGlobalModel>().VipState.Value;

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
        this.GetModel<PuzzleGameModel>().Score.RegisterWithValue(FollowScore).UntilDisabled(this);
    }

    private void ShowState(int state)
    {
        m_Img_Food.Node.ShowWon(state == PuzzleFoodData.Reached);
        m_Trans_Reached.Active = state == PuzzleFoodData.Reached && MayClaim;
        m_Trans_Done.Active = state == PuzzleFoodData.Claimed;
    }

    private void FollowScore(int score)
    {
        m_Img_Fill.FillAmount = score / (float)food.Config.ScoreTarget;
        if (food.State.Value != PuzzleFoodData.Claimed)
            food.State.Value = score >= food.Config.ScoreTarget ? PuzzleFoodData.Reached : PuzzleFoodData.Open;
    }

    private void OnClick()
    {
        if (food.State.Value == PuzzleFoodData.Reached)
        {
            Claim();
            return;
        }

        var message = food.State.Value == PuzzleFoodData.Claimed
            ? Words.Of(TextId.PuzzleTargetClaimed)
            : Words.Of(TextId.PuzzleTargetLocked, food.Config.ScoreTarget);
        new UIGameMessageBoxData(message, UIGameMessageType.Confirm).Show();
    }

    private void Claim()
    {
        if (!MayClaim)
            return;
        food.State.Value = PuzzleFoodData.Claimed;
        SoundSetting.Play(UiSound.Reward);
        GameEffectPanel.Fly(Currency.Star, food.Config.RewardStar, m_Trans_Star.ScreenPosition);
        GameEffectPanel.Fly(Currency.Diamond, food.Config.RewardDiamond, m_Trans_Diamond.ScreenPosition);
    }
}
