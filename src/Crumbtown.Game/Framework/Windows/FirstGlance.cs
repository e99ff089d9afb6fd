namespace Crumbtown.Game.Framework.Windows;

/// <summary>
/// Lies over a window that the game opened unasked, for its first moment: a click aimed at what was there before, or begun before
/// the player could have seen the window, lands on this and answers nothing.
/// </summary>
public sealed class FirstGlance : Component
{
    /// <summary>Less than anyone takes to see a new window and aim at one of its buttons.</summary>
    public const float Seconds = 0.3f;

    private float _until;

    /// <summary>Covers the window from now on for <see cref="Seconds"/>, in front of all that it holds.</summary>
    public static void Cover(Node window)
    {
        var cover = window.Children.FirstOrDefault(child => child.TryGet<FirstGlance>() != null)
            ?? window.AddChild(new Node(nameof(FirstGlance)).Fill().With(new HitArea(), new FirstGlance()));
        cover.MoveToFront();
        cover.Get<FirstGlance>()._until = Clock.Time + Seconds;
    }

    protected override void OnUpdate()
    {
        if (Clock.Time >= _until)
            Node.Destroy();
    }
}
