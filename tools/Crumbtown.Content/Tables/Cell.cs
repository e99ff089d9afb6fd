namespace Crumbtown.Content.Tables;

/// <summary>A value that a designer wrote, and where it stands.</summary>
internal readonly record struct Cell(string Text, string Place)
{
    public ContentException Fault(string problem) => new($"{Place}: {problem}");
}
