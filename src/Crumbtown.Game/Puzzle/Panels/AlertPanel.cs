using Crumbtown.Game.Framework.Utilities;

namespace Crumbtown.Game.Puzzle.Panels;

/// <summary>A line of text that floats up for a second and is gone.</summary>
public sealed class AlertPanel(Node node) : UiBaseElement(node)
{
    public override void OnShow(params object[] args)
    {
        base.OnShow(args);
        if (args is [string text, ..])
            GetUiText("Text")?.Text = text;
        Node.MoveBy(new Vector2(0, Screen.UnitsPerWorldUnit), 1).OnComplete(OnElementDestroy);
    }
}
