/*
 * Builds the card of one food target and attaches the component that runs it. The "Img_" and
 * "Trans_" names match that component's fields, so a name and its field must change together.
 * Food, goal and prizes are read once, here; the score and state are followed later.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Puzzle.Foods;

public sealed partial class UIFoodItem
{
    private const float Width = 200;
    private const float Height = 190;

    public static Node Layout(PuzzleFoodData food) => Pressable($"Food{food.Id}", Card(Width, Height,
        GoldCard(Width, Height, RedDot("Dot")).Named("Trans_Reached"),
        Picture(SpriteOf(food.PropId.Value), 104).Named("Img_Food").At(-42, 30).AsReward(),
        Column(2, Prize("Trans_Star", SpriteKey.Ui.Star, food.Config.RewardStar), Prize("Trans_Diamond", SpriteKey.Ui.Diamond,
            food.Config.RewardDiamond))
            .Set<StackLayout>(column => column.Alignment = Anchor.Left).At(48, 30),
        Bar("Img_Fill", Width - 30, label: "Target")
            .Set<Image>(track => track.Node["Target"].Get<Label>().Text = Words.Number(food.Config.ScoreTarget))
            .At(0, -50),
        Patch(Palette.Cream.Light.WithAlpha(0.7f), 24).Named("Trans_Done").Fill(8).Holding(Picture(SpriteKey.Ui.Tick, 110).At(0, 10)),
        food.IsVip ? Picture(SpriteKey.Ui.Vip, 64).At(Anchor.TopLeft, 20, -14) : new Node()))
        .With(new UIFoodItem(food));

    /// <summary>
    /// Picture and number share one named row, so that a prize of zero can be hidden as a whole.
    /// </summary>
    private static Node Prize(string name, string sprite, int count) =>
        Row(2, Picture(sprite, 38), Caption(Words.Number(count), 44, 30).Snug()).Named(name);

    /// <summary>
    /// Food 12 would give "puzzle/12-on".
    /// </summary>
    private static string SpriteOf(int propId) => $"puzzle/{propId}-on";
}
