/*
 * Builds the button in Layout and keeps it in step with the score model while it is enabled.
 * OnCreate binds the widgets and makes a click open the food panel. OnEnable then subscribes to
 * the colour, which picks the picture, and to the count, which drives the text and the marks of a
 * finished colour.
 */
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Puzzle.Panels;
using Crumbtown.Game.Puzzle.Shapes;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Puzzle.Scores;

/// <summary>The button that shows the special colour and how many of its blocks are cleared.</summary>
public sealed class UISpecialScore : Component, IPuzzleController
{
    private Image m_Img_Colour = null!;
    private Label m_TxtM_Count = null!;
    private Node m_Trans_Ready = null!;

    public static Node Layout() => Pressable(nameof(UISpecialScore), Slab(Tone.Cream, PuzzleScene.SideButtonWidth, 140,
        Picture(null, 64).Named("Img_Colour").At(0, 28).AsReward(),
        Caption(width: 170, size: 34).Named("TxtM_Count").At(0, -24),
        RedDot("Trans_Ready")))
        .With(new UISpecialScore());

    private PuzzleGameModel Scores => this.GetModel<PuzzleGameModel>();

    protected override void OnCreate()
    {
        this.BindWidgets();
        Node.Get<Button>().Clicked += () => UIGameFoodPanel.Default.Show();
    }

    protected override void OnEnable()
    {
        Scores.SpecialBlockType.RegisterWithValue(colour => m_Img_Colour.Sprite = ShapePools.BlockSprites[colour]).UntilDisabled(this);
        Scores.SpecialBlockCount.RegisterWithValue(_ => ShowCount()).UntilDisabled(this);
    }

    /// <summary>
    /// Claiming the reward sets the count to 0, which leads back here and takes the dot away.
    /// </summary>
    private void ShowCount()
    {
        m_TxtM_Count.Text = Scores.SpecialProgress;
        m_Trans_Ready.Active = Scores.HasSpecialReward;
        m_Img_Colour.Node.ShowWon(Scores.HasSpecialReward);
    }
}
