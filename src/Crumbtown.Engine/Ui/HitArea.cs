namespace Crumbtown.Engine.Ui;

/// <summary>Takes the pointer over its node's rectangle and draws nothing.</summary>
public class HitArea : Graphic
{
    public HitArea() => TakesPointer = true;

    public override bool IsVisible => false;

    /// <summary>Makes sure that the pointer can reach a node.</summary>
    public static void Ensure(Node node)
    {
        if (!node.Components.Any(component => component is Graphic { TakesPointer: true }))
            node.Add<HitArea>();
    }

    public override void Draw(Painter painter, Rect rect)
    {
    }
}
