using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Bubbles;

/// <summary>A speech bubble that goes by itself.</summary>
public sealed class MessagePop : Component
{
    private bool _show;
    private float _time;
    private bool mIsDestroy;

    public required Label Label { get; init; }

    public float Duration { get; private set; }

    public static Node Layout() => WorldBubble.Spoken(nameof(MessagePop), Paragraph(width: 520, size: 36).Snug().As(out var text))
        .With(new MessagePop { Label = text.Get<Label>() });

    /// <param name="text">What is said.</param>
    /// <param name="duration">For how many seconds.</param>
    /// <param name="destroyAfter">Whether the bubble then returns to its pool; otherwise it only hides.</param>
    public void ShowText(string text, float duration, bool destroyAfter)
    {
        (Label.Text, Duration, _time, _show, mIsDestroy) = (text, duration, 0, true, destroyAfter);
        Node.Active = true;
    }

    protected override void OnUpdate()
    {
        if (!_show)
            return;
        if (_time >= Duration)
            End();
        _time += Clock.DeltaTime;
    }

    private void End()
    {
        (_show, Label.Text) = (false, "");
        if (mIsDestroy)
            RestaurantGameManager.Instance.Resouse.DestroyPopObject(Node);
        else
            Node.Active = false;
    }
}
