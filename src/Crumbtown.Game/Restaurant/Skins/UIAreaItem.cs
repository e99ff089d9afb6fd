/*
 * Builds the pressable card of one block: its number, the icon of its first decoration, its name
 * and a red dot. Create hands the label and the dot to the component; UIDecorationSkin then
 * attaches the click and switches the dot.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Restaurant.Album;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Skins;

/// <summary>The card of one block on the album's page of decorations.</summary>
public sealed class UIAreaItem(int index, Label text, Node redDot) : Component
{
    /// <summary>The block's position, from 0.</summary>
    public int Index => index;

    /// <summary>
    /// The config counts blocks from 1, the names are an offset from 0: index 2 takes its picture
    /// from block 3 and its name from FirstBlockName + 2.
    /// </summary>
    public static Node Create(int index) => Pressable($"item{index}", AlbumKit.ShelfCard(
            Caption(width: 240, size: Metrics.SmallText).Colored(Palette.SoftInk).Dock(Anchor.Top, 0, 12).As(out var text),
            Picture(ConfigKit.AllDecorationsDic[index + 1][0].defaultSkin.skinIcon, 230, 184).At(0, 22),
            TextBox(TextId.FirstBlockName + index, 252, 88, Metrics.SmallText).At(0, -114),
            RedDot("RedDot").At(Anchor.TopRight, -20, -20).As(out var redDot)))
        .With(new UIAreaItem(index, text.Get<Label>(), redDot));

    public UIAreaItem WithBtnClick(Action<UIAreaItem> action)
    {
        // Each call adds a further handler, so call it once per card.
        Node.Get<Button>().Clicked += () => action(this);
        return this;
    }

    public UIAreaItem WithRedPoint(bool isShown)
    {
        redDot.Active = isShown;
        return this;
    }

    protected override void OnEnable() => text.Text = Words.Of(TextId.BlockNumber, Words.Number(index + 1));
}
