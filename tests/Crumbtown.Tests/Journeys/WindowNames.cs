using Crumbtown.Game.Framework.Windows;

namespace Crumbtown.Tests.Journeys;

/// <summary>The windows that a table of cases names by text; a name that no window has fails its case at once.</summary>
public static class WindowNames
{
    public static WindowName Named(string name) =>
        WindowTemplate.All.Keys.FirstOrDefault(window => window.Value == name) is { Value: not null } found
            ? found
            : throw new ArgumentException($"No window is named {name}.", nameof(name));
}
