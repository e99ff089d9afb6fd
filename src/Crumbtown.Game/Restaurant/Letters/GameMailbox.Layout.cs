/*
 * Builds the letter dialog from two stacked pages, with a confirm button between two arrows. Both
 * pages sit at the same place in the well, so just one may show at a time.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Letters;

public sealed partial class GameMailbox : IWindowLayout
{
    /// <summary>
    /// The second page must start hidden: turning pages swaps the two Active flags and relies on
    /// their being different.
    /// </summary>
    public static Node Layout() => Dialog(TextId.LetterTitle,
        Well(Metrics.ContentWidth, 560,
            Page("Trans_Cat0", SpriteKey.People.Guide.Talk0, TextId.LetterPage1),
            Page("Trans_Cat1", SpriteKey.People.Guide.Wave0, TextId.LetterPage2).Hidden()),
        Row(IconButton("Btn_LeftNext", SpriteKey.Icons.Back, 124),
            FreeButton("Btn_Yes", TextId.Ok),
            IconButton("Btn_RightNext", SpriteKey.Icons.Next, 124)));

    private static Node Page(string name, string picture, TextId textId) =>
        new Node(name, Picture(picture, 320).At(0, 95), TextBox(textId, 680, 170).At(0, -170)).With(new PopIn());
}
