using Crumbtown.Game.Framework.Entry;

namespace Crumbtown.Game.Framework.Windows;

/// <summary>The persistent screen canvas that holds every window, with one panel for each <see cref="UIGroup"/>.</summary>
public sealed class UIRoot : SingleonMono<UIRoot>
{
    /// <summary>The sort order of the windows. A scene's own canvases lie below it, or just above it to fly over the windows.</summary>
    public const int Order = 100;

    public Canvas Canvas => Node.Get<Canvas>();

    /// <summary>Whether a window's backdrop covers the scene. No other widget reaches the very edge of the screen.</summary>
    public bool HasModal => Mouse.HitAt(new Vector2(1, Screen.Height / 2), Node) != null;

    public static Node Layout() => Canvas.OnScreen(nameof(UIRoot), Order)
        .With(new UIRoot(), new PersistAcrossScenes(), new EscapeKey())
        .Holding([.. Enum.GetNames<UIGroup>().Select(group => new Node(group).Fill())]);

    public Node GetPanel(UIGroup group) => Node[group.ToString()];
}
