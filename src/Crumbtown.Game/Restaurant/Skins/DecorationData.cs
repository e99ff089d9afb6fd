using Crumbtown.Game.Config;

namespace Crumbtown.Game.Restaurant.Skins;

/// <summary>A decoration, its skins and the one in use.</summary>
public sealed class DecorationData
{
    public DecorationData(DecorationSkin config)
    {
        decorationName = config.decorationName;
        var defaultName = config.defaultSkin.skinName;
        skinDataList =
        [
            new(decorationName, defaultName, isDefault: true),
            .. config.skins.Select(skin => new SkinData(decorationName, skin.skinName, isDefault: false)),
        ];

        var key = decorationName + "_useSkinName";
        var chosen = KeyValueStore.GetString(key, defaultName);
        useSkinName = new(FindSkin(chosen) is { isUnlocked.Value: true } ? chosen : defaultName);
        useSkinName.Register(name => KeyValueStore.SetString(key, name));
    }

    public string decorationName { get; }

    public Bindable<string> useSkinName { get; }

    /// <summary>The default skin comes first.</summary>
    public List<SkinData> skinDataList { get; }

    /// <summary>Set by the town's view once the decoration's box is shown as bought. Not saved.</summary>
    public bool isUnlocked { get; set; }

    internal bool HasNewSkin => skinDataList.Exists(skin => skin.isNew.Value);

    internal SkinData? FindSkin(string skinName) => skinDataList.Find(skin => skin.skinName == skinName);
}
