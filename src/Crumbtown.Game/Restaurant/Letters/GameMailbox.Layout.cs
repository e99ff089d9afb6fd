using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Letters;

public sealed partial class GameMailbox
{
    private static Node Layout() => Dialog(TextId.LetterTitle,
        Well(Metrics.ContentWidth, 560,
            Page("Trans_Cat0", "people/guide/talk0", TextId.LetterPage1),
            Page("Trans_Cat1", "people/guide/wave0", TextId.LetterPage2).Hidden()),
        Row(IconButton("Btn_LeftNext", "icons/back", 124),
            FreeButton("Btn_Yes", TextId.Ok),
            IconButton("Btn_RightNext", "icons/next", 124)));

    private static Node Page(string name, string picture, int textId) =>
        new Node(name, Picture(picture, 320).At(0, 95), TextBox(textId, 680, 170).At(0, -170)).With(new PopIn());
}
