namespace Crumbtown.Game.Framework.Windows;

/// <summary>The panels of the window root, from back to front.</summary>
public enum UIGroup
{
    None,
    Background,
    AlwaysBottom,
    Define,
    AnimationOn,
    Pop,
    Guide,
}
