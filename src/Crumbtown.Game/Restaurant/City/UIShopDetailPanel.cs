/*
 * Fills the town dialog from the city level, whose registration on enabling drives all the drawing
 * and ends on disabling. ShowLevel writes what depends on the level's config and then calls
 * ShowBlocks, which reads the current block and its progress from the block model.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Restaurant.Blocks;
using Crumbtown.Game.State.Earnings;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Restaurant.City;

/// <summary>The town's level, its hourly gold, the blocks that are open and a flattering rank.</summary>
public sealed partial class UIShopDetailPanel : DialogWindow, IGlobalController
{
    /// <summary>
    /// From this level on, the progress bar and next level are hidden.
    /// </summary>
    private const int TopLevel = 5;
    private const int TopPercentile = 98;

    /// <summary>The range of the rank while each block is the newest; both ends are included.</summary>
    private static readonly (int Min, int Max)[] Percentiles =
        [(20, 38), (40, 48), (50, 58), (60, 68), (70, 78), (80, 88), (90, 94), (95, 96)];

    private Image m_Img_Level = null!;
    private Label m_TxtM_Level = null!;
    private Label m_TxtM_Name = null!;
    private Node m_Trans_NextLevel = null!;
    private Image m_Img_Pro = null!;
    private Label m_TxtM_NextLevel = null!;
    private Label m_TxtM_Gold = null!;
    private Label m_TxtM_Pro = null!;
    private Label m_TxtM_Des = null!;
    private Node m_Trans_Areas = null!;

    /// <summary>
    /// Picks a random rank from the block's range. The first block has index 0 and gets 20 to 38;
    /// max + 1 is passed because the upper end is exclusive. An index outside the table yields (0,
    /// 0), which fails the test for a minimum above 0, so a ninth block gets 98.
    /// </summary>
    public static int GetWeight(int blockId) =>
        Percentiles.ElementAtOrDefault(blockId - BlockModel.FirstBlockId) is ( > 0 and var min, var max)
            ? RandomKit.GetRandomInt(min, max + 1)
            : TopPercentile;

    protected override void OnEnable() => this.GetSystem<IGameShopEarnSystem>().CityLevel.RegisterWithValue(ShowLevel).UntilDisabled(this);

    private void ShowLevel(int level)
    {
        var city = ConfigKit.GameShopConfigDic[level];
        m_Img_Level.Sprite = Sprite.Get(city.Icon);
        m_TxtM_Level.Text = Words.Number(city.Id);
        m_TxtM_Name.Text = Words.Of((TextId)city.Name);
        m_TxtM_Gold.Text = Words.Of(TextId.PerHour, city.EarnGold);
        m_Trans_NextLevel.Active = level < TopLevel;
        m_TxtM_NextLevel.Text = Words.Level(level + 1);
        ShowBlocks(this.GetModel<IBlockModel>());
    }

    private void ShowBlocks(IBlockModel blocks)
    {
        var blockId = blocks.CurrentAreaId.Value;
        // Counts the newest block too: two past the first gives 3, which lights Area0 to Area2.
        var openBlocks = blockId - BlockModel.FirstBlockId + 1;
        for (var i = 0; i < m_Trans_Areas.Children.Count; i++)
            m_Trans_Areas.Children[i][$"Area{i}"].Active = i < openBlocks;

        var (ratio, bought, _) = blocks.GetCurrentPro();
        // The rank is drawn anew on each call, so it can differ between two showings of the same
        // block.
        m_TxtM_Des.Text = Words.Of(TextId.CityRanking, GetWeight(blockId));
        m_Img_Pro.FillAmount = ratio;
        m_TxtM_Pro.Text = Words.Of(TextId.BlockDecorationsBought, openBlocks, bought);
    }
}
