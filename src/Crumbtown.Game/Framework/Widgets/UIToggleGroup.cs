/*
 * Keeps the list of toggles that exclude one another. A UIToggle registers when enabled and
 * unregisters when disabled, so hidden ones are neither counted nor switched.
 */
namespace Crumbtown.Game.Framework.Widgets;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class UIToggleGroup : Component
{
    private readonly List<UIToggle> _toggles = [];

    /// <summary>Whether all toggles may be off at once.</summary>
    public bool AllowSwitchOff { get; set; }

    public void RegisterToggle(UIToggle toggle)
    {
        if (!_toggles.Contains(toggle))
            _toggles.Add(toggle);
    }

    public void UnregisterToggle(UIToggle toggle) => _toggles.Remove(toggle);

    public bool AnyTogglesOn() => _toggles.Exists(toggle => toggle.IsOn);

    public void NotifyToggleOn(UIToggle toggle, bool send = true)
    {
        // Iterates over a copy, since a toggle's listeners may enable or disable others and so
        // change the list.
        foreach (var other in _toggles.Where(other => other != toggle).ToList())
            other.Set(false, send);
    }

    public void SetAllTogglesOff(bool send = true)
    {
        var allowed = AllowSwitchOff;
        // Otherwise the last toggle, finding no other on, would switch itself back on.
        AllowSwitchOff = true;
        foreach (var toggle in _toggles.ToList())
            toggle.Set(false, send);
        AllowSwitchOff = allowed;
    }
}
