namespace Crumbtown.Engine.Text;

/// <summary>What the tags around a character say. Without a colour it takes the label's; the scale is a share of the label's font size.</summary>
internal readonly record struct TextStyle(Color? Color, float Scale, bool Bold, bool Underline, string? Link);
