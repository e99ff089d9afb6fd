/*
 * Draws one order slot as two alternative halves, Unlock for an order and Lock for a cloud still
 * to be reached. The slot's code reaches the parts by path, so the names here must match it.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.Orders;

public sealed partial class UITaskActiveItem
{
    /// <summary>
    /// The order board sizes its grid cells and its two-row area from this width and height.
    /// </summary>
    public const float Width = 293;
    public const float Height = 420;

    private const float InnerWidth = 250;
    private const float ButtonHeight = 100;

    /// <summary>
    /// Indexed by an order's difficulty, so it needs at least as many colours as Difficulties.
    /// </summary>
    private static readonly Color[] DifficultyColors = [Palette.Mint.Light, Palette.Blue.Light, Palette.Violet.Light];

    /// <summary>
    /// Dish and advertisement icons share one place, as do the three foot buttons; SetItemInfo and
    /// UpdateNum choose which one shows.
    /// </summary>
    public static Node Layout(string name) => new Node(name,
        Card(Width, Height,
            GoldCard(Width, Height, Rays(200).At(0, 110)).Named("Ready"),
            Picture(null, 160).Named("Item0").At(0, 115),
            Picture(SpriteKey.Ui.Video, 140).Named("AdIcon").At(0, 115),
            Bar("Fill", InnerWidth, label: "TxtItemNum").At(0, 12),
            Row(0, Reward("Star", SpriteKey.Ui.Star), Reward("Diamond", SpriteKey.Ui.Diamond)).Named("Reward").At(0, -52),
            Foot(ToneButton("BtnGet", Tone.Green, TextId.HandIn, width: InnerWidth, height: ButtonHeight)).Playing(Clips.Pulse),
            Foot(ToneButton("BtnPlay", Tone.Orange, width: InnerWidth + 20, height: ButtonHeight)),
            Foot(Slab(Tone.Grey, InnerWidth, ButtonHeight, Outlined(TextId.StillBaking, InnerWidth - 40, 36).At(0, 8))
                .Named("BtnUnfinish")),
            IconButton("BtnTestAdd", SpriteKey.Icons.Plus, 70).Dock(Anchor.TopRight)).Named("Unlock"),
        new Node("Lock",
            Pressable("BtnLock", Card(Width, Height, Picture(SpriteKey.Board.Cloud1, 260).At(0, 50), Picture(SpriteKey.Ui.Lock, 110).At(0,
                50))),
            Caption(width: InnerWidth, size: Metrics.ButtonText).Named("TxtCloudNum").At(0, -130)))
        .Sized(Width, Height);

    /// <summary>
    /// One position for each foot button, so that changing between them does not move anything.
    /// </summary>
    private static Node Foot(Node button) => button.At(0, -142);

    /// <summary>
    /// Stacks a background for each difficulty, bg0 to bg2, behind the icon and number; ShowReward
    /// leaves on the one that matches.
    /// </summary>
    private static Node Reward(string name, string icon) => Area(170, 60,
    [
        .. Enumerable.Range(0, Difficulties).Select(i => Patch(DifficultyColors[i], 30).Named($"bg{i}").Fill()),
        Picture(icon, 68).Named("icon").At(-50, 2),
        Caption(width: 96, size: 38).Named("TxtNum").At(30, 2),
    ]).Named(name);
}
