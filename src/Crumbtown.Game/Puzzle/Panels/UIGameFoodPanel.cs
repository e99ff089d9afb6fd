/*
 * Keeps the dialog in step with the score model: colour and count are subscribed to for the node's
 * life, and each count redraws the bar and swaps the claim row with the OK row. A claim goes
 * through the base's Offer, and GiveReward runs once the advertisement has succeeded.
 */
using Crumbtown.Game.Puzzle.Scores;
using Crumbtown.Game.Puzzle.Shapes;

namespace Crumbtown.Game.Puzzle.Panels;

/// <summary>Explains the special colour, and asks for its reward once enough blocks of it are cleared.</summary>
public sealed partial class UIGameFoodPanel() : AdOfferPanel("PuzzleGameEvent_AdFood")
{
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

    public static UIGameFoodPanel Default => Stage.Scene.InChildren<UIGameFoodPanel>()!;

    protected override bool IsOnOffer => Scores.HasSpecialReward;

    protected override void OnCreate()
    {
        // Binds the widgets; the fields used below are null until it has run.
        base.OnCreate();
        m_TxtM_Score.Text = $"+{Scores.SpecialRewardScore}";
        m_TxtM_Star.Text = $"+{PuzzleGameModel.SpecialRewardStars}";
        m_Btn_Close.Clicked += Hide;
        m_Btn_Close2.Clicked += Hide;
        m_Btn_Ok.Clicked += Hide;
        m_Btn_AdGet.Clicked += Offer;
        Scores.SpecialBlockType.RegisterWithValue(colour => m_Img_Colour.Sprite = ShapePools.BlockSprites[colour]).UntilDestroyed(Node);
        Scores.SpecialBlockCount.RegisterWithValue(ShowCount).UntilDestroyed(Node);
    }

    protected override void GiveReward()
    {
        // The panel closes only if the model grants the claim; the star label's screen position
        // goes along with it.
        if (Scores.ClaimSpecialReward(m_TxtM_Star.Node.ScreenPosition))
            Hide();
    }

    private void ShowCount(int count)
    {
        (m_Trans_Get.Active, m_Trans_UnGet.Active) = (IsOnOffer, !IsOnOffer);
        m_TxtM_Count.Text = Scores.SpecialProgress;
        // The cast keeps the fraction: in whole numbers each count from 0 to just below the total
        // would give 0, while half the total now gives 0.5.
        m_Img_Progress.FillAmount = count / (float)GameDefine.PuzzleGameSpecialTotal;
    }
}
