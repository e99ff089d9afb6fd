namespace Crumbtown.Game.Restaurant.Skins;

/// <summary>One skin of one decoration.</summary>
public sealed class SkinData(string decorationName, string name, bool isDefault)
{
    public string skinName => name;

    public SavedBoolProperty isUnlocked { get; } = new($"{decorationName}_{name}_isUnlocked", isDefault);

    /// <summary>Won, and not yet looked at.</summary>
    public SavedBoolProperty isNew { get; } = new($"{decorationName}_{name}_isNew", false);
}
