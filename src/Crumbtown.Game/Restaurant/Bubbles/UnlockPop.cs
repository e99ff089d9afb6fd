using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Windows;

namespace Crumbtown.Game.Restaurant.Bubbles;

/// <summary>
/// The view of a price bubble. It keeps out from under the heads-up buttons and off the bubbles laid out before it, wherever the map
/// is dragged or zoomed.
/// </summary>
public sealed class UnlockPop : Component
{
    /// <summary>Screen units between a bubble that had to move and the button it moved for.</summary>
    private const float Clearance = 8;

    /// <summary>How many times the way out is looked over.</summary>
    private const int MostPasses = 4;

    private readonly List<Node> _buttons = [];

    public required Label PriceLabel { get; init; }

    public required EmptyClickEvent Event { get; init; }

    /// <summary>Where the bubble's tail points when nothing is in its way, in the world.</summary>
    public Vector2 Place { get; set; }

    /// <summary>The bubbles laid out before this one, which it keeps clear of wherever they have stepped to.</summary>
    public UnlockPop[] Elders { get; set; } = [];

    public void ShowUnlock(string text) => PriceLabel.Text = text;

    protected override void OnLateUpdate()
    {
        var place = ScreenOf(Place);
        var rect = Offset(Node.ScreenRect, place - Node.ScreenPosition);
        var shift = Vector2.Zero;

        // A step out from under one thing may lead under another, so the way is looked over again until it is clear. The elders do not
        // look at this one, so every bubble comes to rest; the buttons come last, so that where no place is clear of all, none is
        // covered.
        for (var pass = 0; pass < MostPasses; pass++)
        {
            var before = shift;
            for (var i = 0; i < Elders.Length; i++)
                shift += StepClear(Offset(rect, shift), Elders[i].Node, sideways: true);
            foreach (var button in HudButtons())
                shift += StepClear(Offset(rect, shift), button, sideways: true);
            if (shift == before)
                break;
        }

        // Buttons side by side in a row can send a bubble back and forth between them: then it leaves the row towards the middle.
        for (var pass = 0; pass < MostPasses && UnderAButton(Offset(rect, shift)); pass++)
        {
            foreach (var button in HudButtons())
                shift += StepClear(Offset(rect, shift), button, sideways: false);
        }

        if (Vector2.DistanceSquared(place + shift, Node.ScreenPosition) > 0.25f)
            Node.ScreenPosition = place + shift;
    }

    private static Vector2 StepClear(Rect bubble, Node other, bool sideways) =>
        Covers(bubble, other) ? Away(bubble, other.ScreenRect, sideways) : Vector2.Zero;

    private bool UnderAButton(Rect bubble)
    {
        foreach (var button in HudButtons())
        {
            if (Covers(bubble, button))
                return true;
        }

        return false;
    }

    private static bool Covers(Rect bubble, Node other) => other.ActiveInHierarchy && bubble.Overlaps(other.ScreenRect);

    private Vector2 ScreenOf(Vector2 world) => Node.Parent is { } parent ? parent.LocalToScreen(parent.WorldToLocal(world)) : world;

    private static Rect Offset(Rect rect, Vector2 by) => new(rect.Min + by, rect.Max + by);

    // The shortest way out, towards the middle of the screen; without sideways, up or down only.
    private static Vector2 Away(Rect bubble, Rect button, bool sideways)
    {
        var right = new Vector2(button.Max.X - bubble.Min.X + Clearance, 0);
        var left = new Vector2(button.Min.X - bubble.Max.X - Clearance, 0);
        var up = new Vector2(0, button.Max.Y - bubble.Min.Y + Clearance);
        var down = new Vector2(0, button.Min.Y - bubble.Max.Y - Clearance);
        var across = button.Center.X < Screen.Width / 2 ? right : left;
        var upright = button.Center.Y < Screen.Height / 2 ? up : down;
        return sideways && across.LengthSquared() < upright.LengthSquared() ? across : upright;
    }

    private List<Node> HudButtons()
    {
        if (_buttons.Count == 0 && GameEntry.UI.GetWindow(GameWindows.GameRestaurant) is { } hud)
            _buttons.AddRange(hud.Node.AllInChildren<Button>().Select(button => button.Node));
        return _buttons;
    }
}
