/*
 * Holds at most one borrowed shape view: CreatShape fills the slot, ShapeGray greys the view or
 * restores it, and Destroy returns it to its pool.
 */
using Crumbtown.Game.Framework.Utilities;

namespace Crumbtown.Game.Puzzle.Shapes;

/// <summary>One of the three slots of the offer.</summary>
public sealed class PropShape(Node node) : UiBaseElement(node)
{
    private const float AppearSeconds = 0.25f;
    private const float AppearStagger = 0.05f;

    public Shape? Shape { get; private set; }

    public int Index { get; private set; }

    public void CreatShape(ShapeType type, int id, byte colour, float angle)
    {
        Destroy();
        (Index, Shape) = (id, ShapePools.Borrow(type, colour));
        Shape.ResetColor();
        // Resets position, scale and rotation, so the turn and the offset have to come after it.
        Shape.SetParent(Node);
        LauncherLog.Error($"angel:{angle}");
        Shape.SetLocalRotate(angle);
        Shape.Node.Position += ShapeTools.GetShapeOffset(Shape);
        // An id of 2 waits 0.1 seconds, so the slots pop up one after another.
        Shape.ShapeTransform.Scaled(0).ScaleTo(1, AppearSeconds).After(id * AppearStagger).Eased(Ease.OutBack);
    }

    public void ShapeGray(bool state)
    {
        LauncherLog.Info($"是否有效：{state}");
        Shape?.SetGrayColor(state);
    }

    /// <summary>Empties the slot.</summary>
    public void Destroy()
    {
        if (Shape != null)
            ShapePools.GiveBack(Shape);
        // Forgetting the view keeps a second call from giving it back twice.
        Shape = null;
    }
}
