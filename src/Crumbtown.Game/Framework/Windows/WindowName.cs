namespace Crumbtown.Game.Framework.Windows;

/// <summary>
/// A window's name, which is its class's. Only a window's type makes one, so a misspelt name does not build; it reads as the text
/// of the name where a node or a log line wants it.
/// </summary>
public readonly record struct WindowName
{
    private WindowName(string value) => Value = value;

    public string Value { get; }

    public static WindowName Of<T>() where T : UIFixBaseForm => new(typeof(T).Name);

    public static WindowName Of(UIFixBaseForm form) => new(form.GetType().Name);

    internal static WindowName Of(Type window) => new(window.Name);

    public static implicit operator string(WindowName name) => name.Value;

    public override string ToString() => Value;
}
