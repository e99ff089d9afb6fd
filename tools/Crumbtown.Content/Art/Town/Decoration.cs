namespace Crumbtown.Content.Art.Town;

/// <summary>A piece in the colours in which it stands in town.</summary>
/// <param name="Turned">Faces the lower right instead of the lower left.</param>
/// <param name="Skins">Whether it is also drawn in its block's further skins.</param>
/// <param name="Finish">The pattern and edging of the skin that it is drawn in.</param>
internal sealed record Decoration(string Name, Action<Easel> Draw, Tones Main, Tones Trim, bool Turned = false, bool Skins = false,
    Finish Finish = Finish.Plain);
