namespace Crumbtown.Game.Config;

/// <summary>Every decoration of the town, one a box.</summary>
public sealed record DecorationConfig(List<DecorationSkin> allDecorations);

/// <summary>A decoration and its skins. Its <paramref name="name"/> carries its block's number after a "q", as in "q3_bench".</summary>
public sealed record DecorationSkin(
    string name,
    string decorationName,
    Skin defaultSkin,
    List<Skin> skins);

/// <summary>One look of a decoration.</summary>
public sealed record Skin(
    string skinName,
    [property: Refers(Target.Sprite)] string skinIcon,
    [property: Refers(Target.Sprite)] string skinSprite,
    bool isUnlocked = false);
