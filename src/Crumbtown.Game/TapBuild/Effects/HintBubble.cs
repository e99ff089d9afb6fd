using Crumbtown.Game.TapBuild.Scene;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Parts;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuild.Effects;

/// <summary>The speech bubble that the board gives hints in.</summary>
public static class HintBubble
{
    private const float Width = 540;
    private const float Height = 150;
    private const float Lift = 70;

    /// <summary>In world units; any higher, and the bubble would lie under the heads-up window.</summary>
    private const float Highest = (BoardLayout.GridBottom + BoardLayout.GridHeight - Height) / Screen.UnitsPerWorldUnit;

    public static Node Layout(string name) => Bubble(Width, Height, TextBox(default, Width - 50, Height - 30, 40)).Named(name)
        .With(new Canvas { Order = BoardLayout.HintOrder }, new MessageInfoAutoHide(), new PopIn { From = 0.6f }).Hidden();

    /// <summary>Shows a text above a world position. At the edge of the screen the bubble moves in, and its tail keeps pointing.</summary>
    public static void Show(Node bubble, Vector2 position, int textId, float seconds)
    {
        const float Reach = (AdaptationCamera2D.Width - (Width + 30) / Screen.UnitsPerWorldUnit) / 2;
        var x = Math.Clamp(position.X, -Reach, Reach);
        bubble.WorldPosition = new Vector2(x, Math.Min(position.Y + Lift / Screen.UnitsPerWorldUnit, Highest));

        var tail = bubble["bubble_tail"];
        tail.Position = tail.Position with { X = (position.X - x) * Screen.UnitsPerWorldUnit };
        bubble.Get<MessageInfoAutoHide>().Show(Words.Of(textId), seconds);
    }
}
