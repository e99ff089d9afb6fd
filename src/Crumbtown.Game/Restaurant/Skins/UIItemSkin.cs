/*
 * A square pressable item that shows either a skin with its marks or a placeholder. Create builds
 * all the layers, InitData chooses the visible ones, and the two With methods decide what a click
 * does. An item is reused by calling InitData again, which drops the click action but keeps the
 * condition.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Restaurant.Album;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Skins;

/// <summary>One skin in the skin window, or the place of one yet to be won.</summary>
public sealed class UIItemSkin(Image icon, Node ok, Node noun, Node redDot) : Component
{
    /// <summary>
    /// Also the cell size of the grid in List, where five cells and four gaps of 10 make a width of
    /// 5 * 168 + 40 = 880.
    /// </summary>
    public const float Side = 168;

    /// <summary>
    /// While this is null, clicks do nothing, even with an action set.
    /// </summary>
    private Predicate<UIItemSkin>? mCondition;
    private Action<UIItemSkin>? mAction;

    public DecorationData? DecorationData { get; private set; }

    public SkinData? SkinData { get; private set; }

    public static Node Create() => Pressable("Skin", Area(Side, Side,
            Card(Side, Side, Picture(null, Side - 34).Named("Icon").At(0, 3).As(out var icon)),
            Patch(Palette.Cream.Dark, 26).Named("Noun").Fill(4)
                .Holding(Caption(AlbumKit.Unknown, Side).Colored(Palette.SoftInk)).As(out var noun),
            AlbumKit.UsedMark("ok", 54).As(out var ok),
            RedDot("RedDot").At(Anchor.TopRight, -24, -26).As(out var redDot)))
        .With(new UIItemSkin(icon.Get<Image>(), ok, noun, redDot));

    /// <summary>A well in which skins scroll, five to a row. <paramref name="content"/> names their parent.</summary>
    public static Node List(string content, float height) => Well(Metrics.PageContentWidth, height,
        ScrollList("List", 5 * Side + 4 * 10, height - 28, Grid(5, new Vector2(Side), 10).Named(content))
            .Set<ScrollView>(list => list.Content.Dock(Anchor.TopLeft)));

    /// <summary>Shows a decoration's skin; without a decoration, the placeholder.</summary>
    public UIItemSkin InitData(DecorationData? decoration, SkinData? skin)
    {
        (DecorationData, SkinData, mAction) = (decoration, skin, null);
        // Clears the marks of the skin shown before, as the placeholder branch switches on only
        // its own layer.
        HideAll();
        if (decoration == null || skin == null)
        {
            // A decoration whose skin was not found ends up here as well.
            noun.Active = true;
            return this;
        }

        redDot.Active = skin.isNew.Value;
        ok.Active = skin.isUnlocked.Value && skin.skinName == decoration.useSkinName.Value;
        icon.Sprite = Sprite.Get(ConfigKit.GetDecorationIcon(decoration.decorationName, skin.skinName)!);
        // HideAll switches off the icon's parent, not the icon, so the parent is what has to come
        // back.
        icon.Node.Parent!.Active = true;
        return this;
    }

    public UIItemSkin WithCondition(Predicate<UIItemSkin> condition)
    {
        mCondition = condition;
        return this;
    }

    public UIItemSkin WithClickAction(Action<UIItemSkin> action)
    {
        mAction = action;
        return this;
    }

    public void HideAll() => noun.Active = ok.Active = redDot.Active = icon.Node.Parent!.Active = false;

    /// <summary>
    /// The condition and action are read at the time of the click, so later With calls take effect
    /// without a further handler.
    /// </summary>
    protected override void OnCreate() => Node.Get<Button>().Clicked += () =>
    {
        if (mCondition?.Invoke(this) == true)
            mAction?.Invoke(this);
    };
}
