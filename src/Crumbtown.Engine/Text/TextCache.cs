namespace Crumbtown.Engine.Text;

/// <summary>What has been worked out for a label. Each stage is done when it is first asked for and kept until its inputs change.</summary>
internal sealed class TextCache
{
    private (string? Text, float FontSize, bool ReadsTags) _source;
    private Letter[] _letters = [];
    private TextLayout? _layout;

    public Letter[] Letters(string text, float fontSize, bool readsTags)
    {
        if (_source != (text, fontSize, readsTags))
            (_source, _letters, _layout) = ((text, fontSize, readsTags), Markup.Read(text, fontSize, readsTags), null);
        return _letters;
    }

    public TextLayout Layout(string text, bool readsTags, in TextFormat format)
    {
        var letters = Letters(text, format.FontSize, readsTags);
        if (_layout == null)
            Shaper.Shape(letters, App.Current.Host.Language);
        return _layout?.Format == format ? _layout : _layout = new TextLayout(letters, format);
    }
}
