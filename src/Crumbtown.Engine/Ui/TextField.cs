using System.Globalization;

namespace Crumbtown.Engine.Ui;

/// <summary>A line that the player types into. A click gives it the keys; Enter, Escape or a click elsewhere takes them away.</summary>
public sealed class TextField : Component, IPressHandler, ITextReceiver
{
    private const float CaretWidth = 4;
    private const float BlinkSeconds = 1;

    private Node? _caret;
    private float _editedAt;

    /// <summary>Raised when the player has changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>Shows the text; by default the first label at or below the node.</summary>
    public Label Label
    {
        get => field ??= Node.InChildren<Label>() ?? throw new InvalidOperationException($"{Node} has no label to type into.");
        set;
    }

    /// <summary>Shown while the field is empty and has no focus.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>The most characters that the player can enter.</summary>
    public int MaxLength { get; set; } = 64;

    public string Text
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Show();
        }
    } = "";

    public bool HasFocus => Keyboard.Focus == this;

    public void OnPointerDown(PointerEvent pointer)
    {
        Keyboard.Focus = this;
        _editedAt = Clock.Time;
    }

    public void OnText(string text) => Edit(Text + string.Concat(text.Where(c => !char.IsControl(c))));

    public void OnKey(Key key)
    {
        if (key == Key.Backspace)
            Edit(Shortened(Text, new StringInfo(Text).LengthInTextElements - 1));
        else if (key == Key.Paste)
            OnText(App.Current.Host.ReadClipboard());
        else if (key is Key.Enter or Key.Escape)
            DropFocus();

        if (key == Key.Enter)
            Submitted?.Invoke(Text);
    }

    protected override void OnCreate()
    {
        HitArea.Ensure(Node);
        (Label.ReadsTags, Label.Wraps) = (false, false);
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable()
    {
        DropFocus();
        _caret?.Get<Plate>().Enabled = false;
    }

    protected override void OnLateUpdate()
    {
        if (HasFocus && Mouse.Phase == TouchPhase.Began && Mouse.HitAt(Mouse.Position)?.IsWithin(Node) != true)
            DropFocus();
        Placeholder?.Active = Text.Length == 0 && !HasFocus;
        if (HasFocus)
            (_caret ??= AddCaret()).Position = Label.EndOfText + new Vector2(CaretWidth, 0);
        _caret?.Get<Plate>().Enabled = HasFocus && (Clock.Time - _editedAt) % BlinkSeconds < BlinkSeconds / 2;
    }

    private static string Shortened(string text, int characters)
    {
        var length = 0;
        for (var i = 0; i < characters && length < text.Length; i++)
            length += StringInfo.GetNextTextElementLength(text, length);
        return text[..length];
    }

    private Node AddCaret() => Label.Node.AddChild(
        new Node("Caret").With(new Plate { Color = Label.Color, Radius = CaretWidth }).Sized(CaretWidth, Label.FontSize));

    private void Edit(string text)
    {
        _editedAt = Clock.Time;
        text = Shortened(text, MaxLength);
        if (text == Text)
            return;
        Text = text;
        Changed?.Invoke(text);
    }

    // Of a text that is too long, the end is shown: that is where the player types.
    private void Show()
    {
        Label.Text = Text;
        while (Label.Text.Length > 0 && Label.Overflows)
            Label.Text = Label.Text[StringInfo.GetNextTextElementLength(Label.Text)..];
    }

    private void DropFocus()
    {
        if (HasFocus)
            Keyboard.Focus = null;
    }
}
