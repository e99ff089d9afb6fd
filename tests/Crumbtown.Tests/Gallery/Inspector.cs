using System.Text.RegularExpressions;
using Crumbtown.Game.Theme;

namespace Crumbtown.Tests.Gallery;

/// <summary>
/// Finds what would look broken in the present frame. A sprite that does not exist is a logged error, and fails any journey.
/// </summary>
public static partial class Inspector
{
    /// <summary>No text may shrink below this, however long its translation.</summary>
    private const float SmallestText = 30;

    // A size that rounds to the floor is at it.
    private const float Tolerance = 0.05f;

    private static readonly Rect AboveBanner = new(0, Metrics.BannerHeight, Screen.Width, Screen.Height - Metrics.BannerHeight);

    /// <param name="settled">Whether every window has popped in and every tween has ended, so that what is seen is meant.</param>
    public static IEnumerable<string> Faults(bool settled) =>
        from node in Stage.Scene.Descendants().Concat(Stage.Persistent.Descendants())
        where node.ActiveInHierarchy && node.InParents<LogViewer>() == null
        from component in node.Components
        let fault = component switch
        {
            Label label => FaultOf(label) ?? (settled ? SeenTooSmall(label) : null),
            Image { Sprite: null, Enabled: true, Color.A: > 0 } when node.IsOnScreenCanvas && node.ScreenRect.Width > 0 => "has no sprite",
            Button or Toggle when IsOutOfReach(node) => $"lies under the banner or off the screen, at {node.ScreenRect}",
            _ => null,
        }
        where fault != null
        select $"{node.Path} {fault}";

    private static string? FaultOf(Label label) => label switch
    {
        { Text: "" } => label.Node.TryGet<LanguageText>() is { } text ? $"has no text {text.Id}" : null,
        { MissingGlyphs: not "" } => $"has no glyphs for \"{label.MissingGlyphs}\"",
        { Overflows: true } => $"overflows with \"{label.Text}\"",
        { Layout.FontSize: < SmallestText and var size } => $"shows \"{label.Text}\" at size {size:0}",
        _ when RawMarkup().IsMatch(label.PlainText) => $"shows raw markup in \"{label.Text}\"",
        _ => null,
    };

    /// <summary>A label's size as seen: its own, times the scale of its node and parents and, in the world, of the camera.</summary>
    private static string? SeenTooSmall(Label label)
    {
        if (label is { Text: "" } || !label.IsVisible)
            return null;
        var matrix = label.Node.ScreenMatrix;
        var seen = label.Layout.FontSize * new Vector2(matrix.M21, matrix.M22).Length();
        return seen < SmallestText - Tolerance ? $"shows \"{label.Text}\" at size {seen:0.#} on the screen" : null;
    }

    // What scrolls can be brought into reach, and a backdrop is meant to cover everything.
    private static bool IsOutOfReach(Node control) => control.IsOnScreenCanvas && control.InParents<ScrollView>() == null
        && control.ScreenRect.Width < Screen.Width - 1 && !AboveBanner.Contains(control.ScreenRect.Inflate(-1));

    [GeneratedRegex(@"\{\d\}|</?[a-z]+[=>]|\\n")]
    private static partial Regex RawMarkup();
}
