namespace Crumbtown.Engine.Text;

public sealed class Label : Graphic
{
    public string Text { get; set; } = "";

    public override void Draw(Painter painter, Rect rect)
    {
    }
}
