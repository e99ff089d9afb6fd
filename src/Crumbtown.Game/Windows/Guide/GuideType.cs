namespace Crumbtown.Game.Windows.Guide;

/// <summary>The shape of a guide's hole.</summary>
public enum GuideType
{
    Rect,
    Circle,
}
