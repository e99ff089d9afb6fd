namespace Crumbtown.Content.Art.Town;

/// <summary>The art of one block: its room, the food that dresses it, and its decorations.</summary>
/// <param name="Skins">The names of its further skins.</param>
internal sealed record Block(string Name, Series Menu, Tones Colour, Action<Easel> Room, string[] Skins, Decoration[] Decorations);
