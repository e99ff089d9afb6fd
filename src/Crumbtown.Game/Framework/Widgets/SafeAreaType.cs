namespace Crumbtown.Game.Framework.Widgets;

/// <summary>How much of the unsafe edge a <see cref="UISafeArea"/> gives up.</summary>
public enum SafeAreaType
{
    Normal,
    FullScreen,
}
