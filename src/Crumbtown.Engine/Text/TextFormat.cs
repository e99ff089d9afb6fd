namespace Crumbtown.Engine.Text;

/// <summary>All that decides where a label's letters go. A side of the room that is 0 or less sets no limit.</summary>
internal readonly record struct TextFormat(
    Vector2 Room, float FontSize, float MinFontSize, bool Wraps, float Alignment, float OutlineWidth, float LetterSpacing);
