namespace Crumbtown.Game.Framework.Launch;

/// <summary>The game's picture and logo over the whole screen, with a line of text: the splash and the loading cover.</summary>
internal static class TitleCard
{
    public const string TextName = "TxtM_Loading";

    /// <summary>In front of every window and effect.</summary>
    public const int Order = 1000;

    public static Node Layout(string name, string text) => Canvas.OnScreen(name, Order).Holding(
        new Node("Picture").Fill().With(new Image { Sprite = Sprite.Get("ui/splash"), TakesPointer = true }),
        new Node("Logo").Sized(1000, 380).At(Anchor.Top, 0, -400).With(new Image { Sprite = Sprite.Get("ui/logo") }),
        new Node(TextName).Sized(800, 100).At(Anchor.Bottom, 0, 140).With(new Label { Text = text }));
}
