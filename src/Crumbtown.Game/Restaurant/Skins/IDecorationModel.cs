namespace Crumbtown.Game.Restaurant.Skins;

/// <summary>The skins of the town's decorations: which are owned, new and in use.</summary>
public interface IDecorationModel : IModel
{
    Signal ChangeEvent { get; }

    bool IsExistNewSkin();

    /// <summary>Looks only at the decorations of one block, counted from 1.</summary>
    bool IsExistNewSkin(int blockIndex);

    void UnlockDecoration(string decorationName, string skinName, bool isNew);

    DecorationData? GetDecorationData(string decorationName);

    /// <summary>Puts a skin to use. The caller offers only skins that are owned.</summary>
    void ChangeSkin(string decorationName, string skinName);

    /// <summary>The first skin that is not owned yet; ("", null) when all are.</summary>
    (string DecorationName, SkinData? Skin) GetLockSkin();

    SkinData? GetSkinData(string decorationName, string skinName);
}
