namespace Crumbtown.Game.Windows.Parts;

/// <summary>A speech bubble that hides itself after a while. Its text is the first label at or below its node.</summary>
public sealed class MessageInfoAutoHide : Component
{
    private float? _secondsLeft;

    public Label Label => field ??= Node.InChildren<Label>() ?? throw new InvalidOperationException($"{Node.Path} has no label.");

    public void Show(string msg, float duration)
    {
        Node.Active = true;
        _secondsLeft = duration;
        Label.Text = msg;
    }

    /// <summary>Shows or hides the bubble; a running count waits while it is hidden.</summary>
    public void SetActive(bool isActive) => Node.Active = isActive;

    protected override void OnUpdate()
    {
        _secondsLeft -= Clock.DeltaTime;
        if (_secondsLeft <= 0)
        {
            _secondsLeft = null;
            Node.Active = false;
        }
    }
}
