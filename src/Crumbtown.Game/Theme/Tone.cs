namespace Crumbtown.Game.Theme;

/// <summary>
/// The colours of buttons and bars. On a button, green is free or the main action, orange an advertisement, blue diamonds.
/// </summary>
public enum Tone
{
    Green,
    Orange,
    Blue,
    Red,
    Violet,
    Cream,
    Grey,
}
