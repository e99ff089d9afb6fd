namespace Crumbtown.Engine.Text;

/// <summary>What the tags around a character say. No colour means the label's; the scale is a share of its font size.</summary>
internal readonly record struct TextStyle(Color? Color, float Scale, bool Bold, bool Underline, string? Link);
