/*
 * Turns tagged text into letters, one for each text element or sprite found, each holding the
 * style in force where it stands. Read goes from tag to tag: the text before a tag is added in the
 * current style, then Apply changes that style, adds a sprite or refuses the tag. Each call to
 * Read has its own instance, so no style carries over to the next text.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Crumbtown.Engine.Text;

/// <summary>Reads the tags of a text. One that is left open holds to the end; one that is not understood is shown as it stands.</summary>
internal sealed partial class Markup
{
    private readonly List<Letter> _letters = [];
    /// <summary>
    /// Colours to return to when a tag closes; null stands for the label's own colour.
    /// </summary>
    private readonly Stack<Color?> _colors = [];
    private readonly Stack<float> _scales = [];
    private readonly float _fontSize;
    private TextStyle _style = new() { Scale = 1 };

    private Markup(float fontSize) => _fontSize = fontSize;

    public static Letter[] Read(string text, float fontSize, bool readsTags)
    {
        var markup = new Markup(fontSize);
        var done = 0;
        foreach (var tag in readsTags && text.Contains('<') ? Tag().Matches(text) : Enumerable.Empty<Match>())
        {
            markup.AddText(text.AsSpan(done..tag.Index));
            // A refused tag moves the mark only to its own start, so the next AddText shows it:
            // "a<foo>b" adds "a", then "<foo>b".
            done = tag.Index + (markup.Apply(tag.Groups["name"].Value, tag.Groups["value"].Value) ? tag.Length : 0);
        }

        markup.AddText(text.AsSpan(done));
        return [.. markup._letters];
    }

    private void AddText(ReadOnlySpan<char> text)
    {
        while (StringInfo.GetNextTextElementLength(text) is > 0 and var length)
        {
            _letters.Add(new Letter(text[..length].ToString(), _style));
            text = text[length..];
        }
    }

    private bool Apply(string name, string value)
    {
        if (name == "sprite")
            return AddSprite(value);
        var style = Restyle(name, value.Trim('"'));
        _style = style ?? _style;
        return style != null;
    }

    /// <summary>
    /// Null refuses the tag, as for a colour that can't be read. Colours and sizes nest through
    /// their stacks, but one closing tag ends bold, underline or link however often it was opened.
    /// </summary>
    private TextStyle? Restyle(string name, string value) => name switch
    {
        "b" or "/b" => _style with { Bold = name == "b" },
        "u" or "/u" => _style with { Underline = name == "u" },
        "link" or "/link" => _style with { Link = name == "link" ? value : null },
        "color" when ReadColor(value) is { } color => _style with { Color = Open(_colors, _style.Color, color) },
        "/color" => _style with { Color = _colors.TryPop(out var color) ? color : null },
        "size" when ReadScale(value) is > 0 and var scale => _style with { Scale = Open(_scales, _style.Scale, scale) },
        "/size" => _style with { Scale = _scales.TryPop(out var scale) ? scale : 1 },
        _ => null,
    };

    private static T Open<T>(Stack<T> outerValues, T outer, T inner)
    {
        outerValues.Push(outer);
        return inner;
    }

    private bool AddSprite(string value)
    {
        // The quotes are still on here: "icons" name="coin" splits into an empty piece, icons,
        // name= with its leading blank, coin and an empty piece.
        if (value.Split('"') is not ["", var font, " name=", { Length: > 0 } name, ""])
            return false;
        var key = $"{font}/{(name == "/" ? "slash" : name)}";

        // A character that the sprite font lacks, such as the "k" of a shortened number, is written in ordinary type.
        if ((Sprite.Find($"fonts/{key}") ?? Sprite.Find(key)) is { } sprite)
            _letters.Add(new Letter(name, _style, sprite));
        else
            AddText(name);
        return true;
    }

    private static Color? ReadColor(string value)
    {
        // Six digits are padded to opaque: #FF8000 becomes FF8000FF, whose last byte is the alpha.
        if (value is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.HexNumber, null, out var rgba))
            return null;
        return Color.Hex(rgba >> 8) with { A = (byte)rgba };
    }

    /// <summary>
    /// The result is a share of the label's font size, not of an enclosing size tag. At 20, "150%",
    /// "+10" and "30" all give 1.5. Unreadable input gives 0, which Restyle refuses.
    /// </summary>
    private float ReadScale(string value)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number) || !float.IsFinite(number))
            return 0;
        return value switch
        {
            [.., '%'] => number / 100,
            ['+' or '-', ..] => 1 + number / _fontSize,
            _ => number / _fontSize,
        };
    }

    [GeneratedRegex("<(?<name>/?[a-z]+)(=(?<value>[^<>]*))?>")]
    private static partial Regex Tag();
}
