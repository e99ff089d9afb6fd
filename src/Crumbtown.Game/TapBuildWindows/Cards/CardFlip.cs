/*
 * Gives a two-sided card two alternative faces: an item with its level and an order mark, or
 * diamonds with a level and an amount. Both painting methods go through Show, which first brings
 * up the right face and then fills in its icon and level, so painting one face also hides the
 * other.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.Cards;

/// <summary>A card of the advertisement box: a food, or a pile of diamonds.</summary>
public sealed class CardFlip : TwoSidedCard
{
    /// <summary>
    /// Both faces have a label of this name. On the item face it is the caption below the picture;
    /// on the diamond face that place belongs to the amount, so the level sits above the picture.
    /// </summary>
    private const string LevelLabel = "TxtMCard";

    private Node ItemFace => Front["Image"];

    private Node DiamondFace => Front["diamond"];

    private Node OrderMark => ItemFace["TransCardTask"];

    public static Node Create(string name) => Sides(name,
            Face("Image", SpriteKey.Board.CardFront, null, LevelLabel)
                .Holding(Picture(SpriteKey.Board.OrderMark, 84).Named("TransCardTask").At(Anchor.TopRight, -36, -36)),
            Face("diamond", SpriteKey.Board.CardFrontDiamond, null, AmountLabel)
                .Holding(Caption(width: 120, size: Metrics.SmallText).Named(LevelLabel).At(0, 126)))
        .With(new CardFlip());

    /// <summary>
    /// Runs when the card is created and again before each deal. Only the item face is cleared; the
    /// diamond face keeps its texts until it is painted again.
    /// </summary>
    public override void Init()
    {
        base.Init();
        ItemFace[LevelLabel].Get<Label>().Text = "";
        OrderMark.Active = false;
    }

    public void SetFrontInfo(Sprite? sprite, int level, bool isTask)
    {
        Show(ItemFace, sprite, level);
        OrderMark.Active = isTask;
    }

    /// <summary>Paints the front as a pile of diamonds.</summary>
    public void SetDianFrontInfo(Sprite? sprite, int level, int diamondNum)
    {
        Show(DiamondFace, sprite, level);
        DiamondFace[AmountLabel].Get<Label>().Text = Words.Times(diamondNum);
    }

    /// <summary>Shows the item face, or else the diamond face.</summary>
    public void SetFrontActive(bool item) => (ItemFace.Active, DiamondFace.Active) = (item, !item);

    private void Show(Node face, Sprite? sprite, int level)
    {
        SetFrontActive(face == ItemFace);
        face["Icon"].Get<Image>().Sprite = sprite;
        face[LevelLabel].Get<Label>().Text = Words.Level(level);
    }
}
