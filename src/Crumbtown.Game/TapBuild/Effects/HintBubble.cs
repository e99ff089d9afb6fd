using Crumbtown.Game.Config;
using Crumbtown.Game.TapBuild.Scene;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Parts;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuild.Effects;

/// <summary>The speech bubble that the board gives hints in.</summary>
public static class HintBubble
{
    private const float Lift = 70;

    public static Node Layout(string name, float width = 540, float height = 150, float textSize = 40) =>
        Bubble(width, height, TextBox(default, width - 50, height - 30, textSize)).Named(name)
            .With(new Canvas { Order = BoardLayout.HintOrder }, new MessageInfoAutoHide(), new PopIn { From = 0.6f }).Hidden();

    /// <summary>Shows a text above a world position. At the edge of the screen the bubble moves in, and its tail keeps pointing.</summary>
    public static void Show(Node bubble, Vector2 position, TextId textId, float seconds)
    {
        var reach = (AdaptationCamera2D.Width - (bubble.Width + 30) / Screen.UnitsPerWorldUnit) / 2;
        var x = Math.Clamp(position.X, -reach, reach);

        // Any higher, and the bubble would lie under the heads-up window.
        var highest = (BoardLayout.GridBottom + BoardLayout.GridHeight - bubble.Height) / Screen.UnitsPerWorldUnit;
        bubble.WorldPosition = new Vector2(x, Math.Min(position.Y + Lift / Screen.UnitsPerWorldUnit, highest));

        var tail = bubble["bubble_tail"];
        tail.Position = tail.Position with { X = (position.X - x) * Screen.UnitsPerWorldUnit };
        bubble.Get<MessageInfoAutoHide>().Show(Words.Of(textId), seconds);
    }
}
