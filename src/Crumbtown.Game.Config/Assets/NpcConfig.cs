namespace Crumbtown.Game.Config;

/// <summary>The pictures of all customers.</summary>
public sealed record NpcConfig(NpcSpriteInfo[] npcInfos);

/// <summary>The pictures of one customer.</summary>
public sealed record NpcSpriteInfo([property: Refers(Target.Customer)] int Id, List<NpcSkinInfo> skinInfos);

/// <summary>One look of a customer: head, standing picture and walking frames.</summary>
public sealed record NpcSkinInfo(
    int Id,
    [property: Refers(Target.Sprite)] string Icon,
    [property: Refers(Target.Sprite)] string IdleSprite,
    [property: Refers(Target.Sprite)] string[] RunSprites);
