namespace Crumbtown.Game.Windows.Text;

/// <summary>Types into its node's label by making the text one character longer at a fixed interval.</summary>
public sealed class TypewriterEffect : Component
{
    private string _fullText = "";
    private Tween? _wait;

    /// <summary>Seconds a character.</summary>
    public float OutputSpeed { get; set; } = 0.1f;

    public bool IsTyping => _wait?.IsRunning == true;

    private Label TextComponent => field ??= Node.Get<Label>();

    /// <summary>Types a text in place of any that is under way. The callback runs only if the typing is not cut short.</summary>
    public void StartTypewriterEffect(string content, Action? onComplete = null)
    {
        _wait?.Kill();
        _fullText = content;
        Type(0, onComplete);
    }

    /// <summary>Stops typing and shows the whole text.</summary>
    public void CompleteOutput()
    {
        _wait?.Kill();
        TextComponent.Text = _fullText;
    }

    /// <summary>Cancels a run, which ends with its whole text shown.</summary>
    public void Clear()
    {
        if (IsTyping)
            CompleteOutput();
    }

    protected override void OnDisable() => Clear();

    private void Type(int length, Action? onComplete)
    {
        if (length > _fullText.Length)
        {
            onComplete?.Invoke();
            return;
        }

        TextComponent.Text = _fullText[..length];
        _wait = Node.Delay(OutputSpeed, () => Type(length + 1, onComplete));
    }
}
