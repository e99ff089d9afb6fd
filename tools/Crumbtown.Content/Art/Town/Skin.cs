namespace Crumbtown.Content.Art.Town;

/// <summary>The colours of a piece: its body and its trim.</summary>
internal readonly record struct Skin(Tones Main, Tones Trim);
