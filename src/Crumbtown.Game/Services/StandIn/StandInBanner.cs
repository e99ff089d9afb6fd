using Crumbtown.Game.Config;

namespace Crumbtown.Game.Services.StandIn;

/// <summary>The stand-in banner: a strip along the bottom of the screen, which every scene keeps clear of controls.</summary>
public static class StandInBanner
{
    public const float Height = 120;

    private const int CanvasOrder = 450;

    public static Node Open() => Stage.Persistent.AddChild(Canvas.OnScreen(nameof(StandInBanner), CanvasOrder).Holding(
        new Node("Strip").Sized(Screen.Width, Height).Dock(Anchor.Bottom).With(new Plate { Color = Color.Hex(0x3A2214), TakesPointer = true }).Holding(
            new Node("Slogan").Fill().With(new Label { Text = GameEntry.Config.GetLanguageMsg(TextId.StandInSlogan) }))));
}
