using Crumbtown.Game.Config;

namespace Crumbtown.Tests.Journeys;

/// <summary>A text by its name, for the cases of a theory, whose arguments must be constants.</summary>
public static class Texts
{
    public static TextId Named(string name) => (TextId)typeof(TextId).GetField(name)!.GetValue(null)!;
}
