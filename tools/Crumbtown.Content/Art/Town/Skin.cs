namespace Crumbtown.Content.Art.Town;

/// <summary>The colours of a piece, its body and its trim, and the finish that a further skin adds to them.</summary>
internal readonly record struct Skin(Tones Main, Tones Trim, Finish Finish = Finish.Plain);
