namespace Crumbtown.Game.Config;

/// <summary>Decorations that take their skins from others.</summary>
public sealed record DecorationSkinMapping(DecorationSkinMappingConfig[] skinMappingConfigs);

/// <summary>The skins that one decoration takes from another.</summary>
public sealed record DecorationSkinMappingConfig(
    string decorationName,
    string decorationMappingName,
    List<string> decorationSkinList);
