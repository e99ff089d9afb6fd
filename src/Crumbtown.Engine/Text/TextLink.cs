namespace Crumbtown.Engine.Text;

/// <summary>A link tag's id and the text inside it.</summary>
public readonly record struct TextLink(string Id, string Text);
