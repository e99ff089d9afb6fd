namespace Crumbtown.Game.Windows.Text;

/// <summary>Reveals the text of its node's label character by character, plainly or with a fade that trails the head.</summary>
public sealed class Typewriter : Component
{
    private Action<TypewriterState>? _outputEndCallback;
    private float _timer;
    private int _head;

    public TypewriterState State { get; private set; }

    /// <summary>Characters a second. Changing it completes a running output.</summary>
    public byte OutputSpeed
    {
        get;
        set
        {
            CompleteOutput();
            field = value;
        }
    } = 20;

    /// <summary>How many characters the fade spans; 0 reveals plainly. Changing it completes a running output.</summary>
    public byte FadeRange
    {
        get;
        set
        {
            CompleteOutput();
            field = value;
        }
    } = 10;

    public Label TextComponent => field ??= Node.Get<Label>();

    private float Interval => 1f / OutputSpeed;

    /// <summary>Starts a new output, cutting off one that is running. A typewriter that is switched off shows the text at once.</summary>
    public void OutputText(string text, Action<TypewriterState>? onOutputEnd = null)
    {
        if (State == TypewriterState.Outputting)
            End(TypewriterState.Interrupted);
        TextComponent.Text = text;
        TextComponent.RevealAll();
        _outputEndCallback = onOutputEnd;
        if (!IsRunning || TextComponent.CharacterCount == 0)
        {
            End(TypewriterState.Completed);
            return;
        }

        (State, _timer, _head) = (TypewriterState.Outputting, 0, 0);
        ShowHead();
    }

    /// <summary>Shows the rest of a running output at once.</summary>
    public void CompleteOutput()
    {
        if (State != TypewriterState.Outputting)
            return;
        TextComponent.RevealAll();
        End(TypewriterState.Completed);
    }

    /// <summary>Ends the output as completed and empties the label.</summary>
    public void Clear()
    {
        TextComponent.Text = "";
        End(TypewriterState.Completed);
    }

    protected override void OnUpdate()
    {
        if (State != TypewriterState.Outputting)
            return;
        _timer += Clock.DeltaTime;
        var isAtEnd = _head >= TextComponent.CharacterCount - 1;
        if (isAtEnd && _timer * OutputSpeed >= FadeRange)
        {
            CompleteOutput();
            return;
        }

        if (!isAtEnd && _timer >= Interval)
            (_timer, _head) = (0, _head + 1);
        ShowHead();
    }

    protected override void OnDisable()
    {
        if (State == TypewriterState.Outputting)
            State = TypewriterState.Interrupted;
    }

    private void ShowHead()
    {
        TextComponent.VisibleCharacters = _head + 1;
        if (FadeRange == 0)
            return;
        for (var index = Math.Max(_head - FadeRange, 0); index <= _head && index < TextComponent.CharacterCount; index++)
            TextComponent.SetCharacterOpacity(index, (_timer * OutputSpeed + _head - index) / FadeRange);
    }

    private void End(TypewriterState state)
    {
        var callback = _outputEndCallback;
        (State, _outputEndCallback) = (state, null);
        callback?.Invoke(state);
    }
}
