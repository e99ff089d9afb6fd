namespace Crumbtown.Engine.Input;

/// <summary>The keys that the game knows; letters are their upper-case characters.</summary>
public enum Key
{
    None = 0,
    Backspace = 8,
    Enter = 13,
    Escape = 27,
    A = 'A', B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,

    /// <summary>The system's shortcut for pasting.</summary>
    Paste = 256,
}

/// <summary>Whoever the keys and typed text go to instead of the game.</summary>
public interface ITextReceiver
{
    void OnText(string text);

    void OnKey(Key key);
}

/// <summary>The keys of this frame. While a text field has the focus, none is reported.</summary>
public static class Keyboard
{
    public static ITextReceiver? Focus
    {
        get => App.Current.Input.Focus;
        set => App.Current.Input.Focus = value;
    }

    public static bool WasPressed(Key key) => App.Current.Input.PressedKeys.Contains(key);

    public static bool WasReleased(Key key) => App.Current.Input.ReleasedKeys.Contains(key);
}
