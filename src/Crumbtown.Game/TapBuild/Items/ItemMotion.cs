using Crumbtown.Game.Theme;

namespace Crumbtown.Game.TapBuild.Items;

/// <summary>The squashes and hops of an item's body. Each takes over from the one before.</summary>
public static class ItemMotion
{
    private const float LiftedScale = 1.2f;
    private const float HopHeight = 70;

    /// <summary>Gives way under the pointer.</summary>
    public static void Press(InventoryItem item) => Recover(item, new Vector2(1.08f, 0.86f));

    public static void Land(InventoryItem item) => Recover(item, new Vector2(1.22f, 0.78f));

    public static void Punch(InventoryItem item) => Rested(item).PunchScale(0.25f, 0.25f, vibrato: 10, elasticity: 0.5f);

    public static void Lift(InventoryItem item) => Rested(item).ScaleTo(LiftedScale, 0.12f).Eased(Ease.OutBack);

    /// <summary>Springs up from small, for an item that has just become another.</summary>
    public static void Pop(InventoryItem item) => Rested(item).Scaled(0.3f).ScaleTo(1, 0.35f).Eased(Ease.OutBack);

    public static void DropIn(InventoryItem item)
    {
        var body = Rested(item).At(0, HopHeight);
        body.Scale = new Vector2(0.7f, 1.15f);
        body.MoveTo(Vector2.Zero, 0.1f).Eased(Ease.InQuad).OnComplete(() => Land(item));
    }

    /// <summary>Grows and tumbles through the air for the length of a flight out of a box.</summary>
    public static void Toss(InventoryItem item, float seconds)
    {
        var body = Rested(item).Scaled(0.5f);
        body.Animate(seconds, t =>
        {
            var arc = 4 * t * (1 - t);
            body.At(0, HopHeight * arc).Turned(16 * Clips.Wave(t)).Scaled(float.Lerp(0.5f, 1, Math.Min(1, t * 4)) + 0.2f * arc);
        });
    }

    private static void Recover(InventoryItem item, Vector2 from)
    {
        var body = Rested(item);
        body.Scale = from;
        body.ScaleTo(1, 0.22f).Eased(Ease.OutBack);
    }

    private static Node Rested(InventoryItem item)
    {
        item.Body.KillTweens();
        return item.Body.At(Vector2.Zero).Turned(0).Scaled(1);
    }
}
