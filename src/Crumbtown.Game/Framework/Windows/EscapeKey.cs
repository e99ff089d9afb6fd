namespace Crumbtown.Game.Framework.Windows;

/// <summary>
/// Escape clicks the close button of the topmost window, as the pointer would. It does nothing when that window has none, when
/// its button is hidden or covered, and when anything lies over the window, such as a guide step or the loading cover.
/// </summary>
public sealed class EscapeKey : Component
{
    // Only a window's backdrop reaches the edge of the screen, so what takes a click there is the topmost window or what covers it.
    private static readonly Vector2 Edge = new(1, Screen.Height / 2);

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Escape) && FindCloseButton() is { } button)
            button.OnClick(new PointerEvent { Position = button.Node.ScreenRect.Center, ClickCount = 1 });
    }

    private static Button? FindCloseButton()
    {
        if (Mouse.HitAt(Edge) is not { Parent: { } window } backdrop || backdrop.TryGet<WindowBackdrop>() == null)
            return null;
        var close = window.AllInChildren<WindowCloseButton>().FirstOrDefault(mark => mark.Node.ActiveInHierarchy)?.Node;
        return close != null && Mouse.HitAt(close.ScreenRect.Center)?.IsWithin(close) == true ? close.TryGet<Button>() : null;
    }
}

/// <summary>Marks the backdrop of a window, which dims the scene and takes every click.</summary>
public sealed class WindowBackdrop : Component;

/// <summary>Marks the button that closes the window it is in.</summary>
public sealed class WindowCloseButton : Component;
