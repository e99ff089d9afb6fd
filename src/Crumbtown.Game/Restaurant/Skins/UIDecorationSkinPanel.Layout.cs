/*
 * Lays out the skin window as a page with two scrolling lists, the skins in use above the spare
 * ones, each under a heading. The names given to the nodes match the window's m_ fields without
 * that prefix.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Restaurant.Album;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Skins;

public sealed partial class UIDecorationSkinPanel : IWindowLayout
{
    /// <summary>
    /// The box and its text sit in the upper list; Refresh shows them only while no decoration of
    /// the block is unlocked.
    /// </summary>
    public static Node Layout() => Dialog(DialogStyle.Page with { Title = "TxtM_Title" }, default, Column(10,
        Heading(SpriteKey.Ui.Tick, TextId.InUse),
        UIItemSkin.List("Trans_UsingContent", 556).Holding(Column(16,
            Picture(SpriteKey.Town.Lot.Box, 240),
            Paragraph(TextId.SkinsNothingBought).Colored(Palette.SoftInk)).Named("Trans_NothingBought")),
        Heading(SpriteKey.Ui.SkinBox, TextId.SkinsOwned),
        UIItemSkin.List("Trans_UnUseContent", 530),
        AlbumKit.Hint(TextId.SkinsHint)));

    private static Node Heading(string icon, Words words) => Area(Metrics.PageContentWidth, 72,
        Picture(icon, 68).At(Anchor.Left, 44, 0),
        Caption(words).Aligned(Anchor.Left).Dock(Anchor.Left, 92));
}
