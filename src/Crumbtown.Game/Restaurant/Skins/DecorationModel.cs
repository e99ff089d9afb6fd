/*
 * Holds the data of each configured decoration and answers which skins are owned, new or in use.
 * OnInit fills the dictionary from the config; an unknown decoration or skin gives null, which
 * makes unlocking and changing do nothing. Both of these write the skin's state first and trigger
 * ChangeEvent last, so listeners that query the model read the new state.
 */
using Crumbtown.Game.Config;

namespace Crumbtown.Game.Restaurant.Skins;

/// <inheritdoc cref="IDecorationModel"/>
public sealed class DecorationModel : AbstractModel, IDecorationModel
{
    /// <summary>
    /// Keeps the order of the config, which decides the locked skin that GetLockSkin finds first.
    /// </summary>
    private readonly OrderedDictionary<string, DecorationData> mDataDic = [];

    public Signal ChangeEvent { get; } = new();

    public bool IsExistNewSkin() => mDataDic.Values.Any(decoration => decoration.HasNewSkin);

    public bool IsExistNewSkin(int blockIndex) => ConfigKit.AllDecorationsDic.TryGetValue(blockIndex, out var group)
        && group.Any(config => GetDecorationData(config.decorationName) is { HasNewSkin: true });

    public void UnlockDecoration(string decorationName, string skinName, bool isNew)
    {
        if (GetSkinData(decorationName, skinName) is not { } skin)
            return;

        skin.isUnlocked.Value = true;
        skin.isNew.Value = isNew;
        ChangeEvent.Trigger();
    }

    public void UnlockDefaultDecoration(string decorationName)
    {
        // DecorationData's constructor puts the default skin at index 0.
        if (GetDecorationData(decorationName) is { } decoration)
            UnlockDecoration(decorationName, decoration.skinDataList[0].skinName, isNew: false);
    }

    public DecorationData? GetDecorationData(string decorationName) => mDataDic.GetValueOrDefault(decorationName);

    public SkinData? GetSkinData(string decorationName, string skinName) => GetDecorationData(decorationName)?.FindSkin(skinName);

    public void ChangeSkin(string decorationName, string skinName)
    {
        if (GetSkinData(decorationName, skinName) is not { } skin)
            return;

        // Setting the value also reaches the handlers on useSkinName, which save the name and
        // redraw the view. Ownership is not checked here.
        mDataDic[decorationName].useSkinName.Value = skinName;
        skin.isNew.Value = false;
        ChangeEvent.Trigger();
    }

    public (string DecorationName, SkinData? Skin) GetLockSkin()
    {
        foreach (var (name, decoration) in mDataDic)
        {
            if (decoration.skinDataList.Find(skin => !skin.isUnlocked.Value) is { } locked)
                return (name, locked);
        }

        return ("", null);
    }

    protected override void OnInit()
    {
        foreach (var config in ConfigKit.DecorationConfig.allDecorations)
            mDataDic.TryAdd(config.decorationName, new(config));
    }
}
