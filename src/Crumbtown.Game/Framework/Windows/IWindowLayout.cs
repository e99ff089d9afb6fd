namespace Crumbtown.Game.Framework.Windows;

/// <summary>A window's picture: one tree in the words of the widget kit, built each time the window is made.</summary>
public interface IWindowLayout
{
    static abstract Node Layout();
}
