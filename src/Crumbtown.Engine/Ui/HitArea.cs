namespace Crumbtown.Engine.Ui;

/// <summary>Takes the pointer over its node's rectangle and draws nothing.</summary>
public class HitArea : Graphic
{
    public HitArea() => TakesPointer = true;

    /// <summary>How far beyond the rectangle it reaches.</summary>
    public float Margin { get; set; }

    public override bool IsVisible => false;

    /// <summary>Makes sure that the pointer can reach a node.</summary>
    public static void Ensure(Node node)
    {
        if (!node.Components.Any(component => component is Graphic { TakesPointer: true }))
            node.Add<HitArea>();
    }

    public override bool IsHit(Rect rect, Vector2 localPoint, Vector2 screenPoint) => rect.Inflate(Margin).Contains(localPoint);

    public override void Draw(Painter painter, Rect rect)
    {
    }
}
