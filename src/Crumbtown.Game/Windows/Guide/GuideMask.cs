using Crumbtown.Game.Framework.Widgets;

namespace Crumbtown.Game.Windows.Guide;

/// <summary>A window's own mask around one of its widgets. It takes every click, also in the hole.</summary>
public sealed class GuideMask : GuideShade
{
    /// <summary>A hidden mask that fills its parent and is a button; show it and call <see cref="GuideShade.Guide"/>.</summary>
    public static Node Create(string name, Node target, GuideType guideType = GuideType.Rect) =>
        new Node(name).Fill().With(new GuideMask { Target = target, GuideType = guideType }, new UIButtonSuper()).Hidden();
}
