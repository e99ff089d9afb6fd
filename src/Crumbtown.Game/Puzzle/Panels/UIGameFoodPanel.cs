using Crumbtown.Game.Puzzle.Foods;
using Crumbtown.Game.Puzzle.Shapes;
using Crumbtown.Game.State.Effects;
using Crumbtown.Game.Windows.Effects;

namespace Crumbtown.Game.Puzzle.Panels;

/// <summary>Explains the special colour, and pays its reward once enough blocks of it are cleared.</summary>
public sealed partial class UIGameFoodPanel() : AdOfferPanel("PuzzleGameEvent_AdFood")
{
    private const int mAddStar = 2;
    private const float FlightSeconds = 0.3f;

    private Button m_Btn_Close = null!;
    private Button m_Btn_Close2 = null!;
    private Button m_Btn_Ok = null!;
    private Button m_Btn_AdGet = null!;
    private Label m_TxtM_Star = null!;
    private Label m_TxtM_Score = null!;
    private Label m_TxtM_Count = null!;
    private Image m_Img_Colour = null!;
    private Image m_Img_Progress = null!;
    private Node m_Trans_Get = null!;
    private Node m_Trans_UnGet = null!;
    private int mRewardScore;

    public static UIGameFoodPanel Default => Stage.Scene.InChildren<UIGameFoodPanel>()!;

    protected override bool IsOnOffer => Scores.HasSpecialReward;

    protected override void OnCreate()
    {
        base.OnCreate();
        mRewardScore = this.GetModel<PuzzleGameFoodModel>().GetRewardScore();
        m_TxtM_Score.Text = $"+{mRewardScore}";
        m_TxtM_Star.Text = $"+{mAddStar}";
        m_Btn_Close.Clicked += Hide;
        m_Btn_Close2.Clicked += Hide;
        m_Btn_Ok.Clicked += Hide;
        m_Btn_AdGet.Clicked += Offer;
        Scores.SpecialBlockType.RegisterWithValue(colour => m_Img_Colour.Sprite = ShapePools.BlockSprites[colour]).UntilDestroyed(Node);
        Scores.SpecialBlockCount.RegisterWithValue(ShowCount).UntilDestroyed(Node);
    }

    protected override void GiveReward()
    {
        Scores.FinishSpecialBlock();
        GameEffectPanel.Fly(Currency.Star, mAddStar, m_TxtM_Star.Node.ScreenPosition, FlightSeconds);
        Scores.AddScore(mRewardScore);
        Scores.OnScoreUpdate.Trigger(Scores.Score.Value);
        Hide();
    }

    private void ShowCount(int count)
    {
        (m_Trans_Get.Active, m_Trans_UnGet.Active) = (IsOnOffer, !IsOnOffer);
        m_TxtM_Count.Text = Scores.SpecialProgress;
        m_Img_Progress.FillAmount = count / (float)GameDefine.PuzzleGameSpecialTotal;
    }
}
