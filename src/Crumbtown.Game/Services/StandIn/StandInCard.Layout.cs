using Crumbtown.Game.Config;

namespace Crumbtown.Game.Services.StandIn;

public sealed partial class StandInCard
{
    private static Node Layout(string poster) => new Node("Backdrop").Fill().With(new Plate { Color = Color.Hex(0x3A2214), TakesPointer = true }).Holding(
        new Node("Title").Sized(700, 90).At(0, 530).With(new Label { Text = GameEntry.Config.GetLanguageMsg(TextId.StandInTitle), FontSize = 56 }),
        new Node("Poster").Sized(800, 900).With(new Image { Sprite = Sprite.Get(poster) }),
        new Node("TxtM_Caption").Sized(800, 90).At(0, -530).With(new Label { FontSize = 48 }),
        new Node("Btn_Close").Sized(100).At(420, 530).With(new Image { Sprite = Sprite.Get("icons/close") }, new Button()));
}
