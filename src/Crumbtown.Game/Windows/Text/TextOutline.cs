namespace Crumbtown.Game.Windows.Text;

/// <summary>A designer's setting for the outline of its node's label. It does nothing until it is applied.</summary>
public sealed class TextOutline : Component
{
    /// <summary>A share of the font size.</summary>
    public float OutLineWidth { get; set; } = 0.1f;

    public void Apply()
    {
        var label = Node.Get<Label>();
        label.OutlineWidth = OutLineWidth * label.FontSize;
    }
}
