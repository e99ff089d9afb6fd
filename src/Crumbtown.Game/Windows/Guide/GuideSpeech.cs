using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Windows.Text;

namespace Crumbtown.Game.Windows.Guide;

/// <summary>Types each new text of the guide's bubble, and moves the cat's mouth meanwhile.</summary>
public sealed class GuideSpeech(Typewriter typewriter, Image cat) : Component
{
    public const string QuietFace = SpriteKey.People.Guide.Talk0;

    private const float SyllableSeconds = 0.13f;

    private readonly Sprite[] _faces = [Sprite.Get(QuietFace), Sprite.Get(SpriteKey.People.Guide.Talk1)];
    private string _said = "";

    protected override void OnCreate() => typewriter.OutputSpeed = (byte)GameEntry.Config.GetLanguageSpeed();

    protected override void OnEnable() => _said = "";

    protected override void OnLateUpdate()
    {
        var text = typewriter.TextComponent.Text;
        if (text != _said && !DiffersOnlyInNumbers(text, _said))
            typewriter.OutputText(text);
        _said = text;
        cat.Sprite = _faces[typewriter.State == TypewriterState.Outputting ? (int)(Clock.Time / SyllableSeconds) % _faces.Length : 0];
    }

    // A count that goes up is not worth saying the sentence again.
    private static bool DiffersOnlyInNumbers(string one, string other) =>
        one.Where(letter => !char.IsDigit(letter)).SequenceEqual(other.Where(letter => !char.IsDigit(letter)));
}
