using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;

namespace Crumbtown.Game.State.Hub;

// The player's settings and the states of the tutorial's steps.
public sealed partial class GameGlobalData
{
    /// <summary>The value of <see cref="RandomAdState"/> and <see cref="ClickAdState"/> that switches their advertisements off.</summary>
    public const int AdsOff = 2;

    private const int AdsOn = 1;
    private const int FirstLevel = 1;

    /// <summary>A <see cref="GlobalShopType"/>.</summary>
    public int CurrentShopType { get; private set; }
    public int CurrentLevel { get; private set; }
    public bool IsMailboxFinish { get; private set; }
    public bool IsVoiceState => SoundSetting.IsOn;

    /// <summary>Whether vibration is switched on.</summary>
    public bool IsSharkeState { get; private set; }

    /// <summary>Governs the banner and the advertisements that nobody asked for.</summary>
    public int RandomAdState { get; private set; }

    /// <summary>A test switch: when off, reward buttons pay without an advertisement.</summary>
    public int ClickAdState { get; private set; }

    public void SetVoice(bool on)
    {
        SavedBoolProperty.Write(GameDefine.GameGlobalSettingVoice, on);
        GameEntry.Messenger.Broadcast(GameGlobalEventName.EVENT_GAME_SETTING_VOICE);
    }

    /// <summary>Switches vibration on or off.</summary>
    public void SetShark(bool on)
    {
        IsSharkeState = on;
        SavedBoolProperty.Write(GameDefine.GameGlobalSettingShake, on);
    }

    public void SetCurrentShop(GlobalShopType shop)
    {
        CurrentShopType = (int)shop;
        KeyValueStore.SetInt(GameDefine.GameShopIndex, CurrentShopType);
    }

    public void SetMailboxFinish()
    {
        IsMailboxFinish = true;
        SavedBoolProperty.Write(GameDefine.IsMailboxFinish, true);
        GameEntry.Messenger.Broadcast(GameGlobalEventName.EVENT_GAME_DATA_MailboxFinish);
    }

    public void SetClickAdState() => ClickAdState = Toggled(ClickAdState);

    public void SetRandomAdState() => RandomAdState = Toggled(RandomAdState);

    /// <summary>Whether the step is finished, or the whole tutorial is marked as done.</summary>
    public bool GetNoviceFinish(string key) =>
        SavedBoolProperty.Read(GameDefine.Novice) || SavedBoolProperty.Read(GameDefine.GuideClickCollect)
        || _stepsFinishedThisRun.Contains(key) || StoredStep(key) == ENUM_GuideState.Finish;

    /// <summary>Whether the tutorial's step is running.</summary>
    public bool GetNovicing(string key) => StoredStep(key) == ENUM_GuideState.Executing;

    /// <summary>Saves a step's state, unless it was finished in this run.</summary>
    public void SetNoviceState(string key, ENUM_GuideState state)
    {
        if (_stepsFinishedThisRun.Contains(key))
            return;
        if (state == ENUM_GuideState.Finish)
            _stepsFinishedThisRun.Add(key);
        KeyValueStore.SetInt(key, (int)state);
    }

    private static ENUM_GuideState StoredStep(string key) => (ENUM_GuideState)KeyValueStore.GetInt(key, 0);

    private static int Toggled(int adState) => adState is 0 or AdsOff ? AdsOn : AdsOff;

    private void ReadSettings()
    {
        IsSharkeState = SavedBoolProperty.Read(GameDefine.GameGlobalSettingShake, true);
        CurrentShopType = new SavedIntProperty(GameDefine.GameShopIndex).Within(0, (int)GlobalShopType.Max - 1).Value;
        var levels = GameEntry.Config.Tables.TbTapBuildLevel_Config.DataList.Count;
        CurrentLevel = new SavedIntProperty(GameDefine.GameLevel, FirstLevel).Within(FirstLevel, levels).Value;
        RandomAdState = KeyValueStore.GetInt(GameDefine.PlayUnlockAd, 0);
        IsMailboxFinish = SavedBoolProperty.Read(GameDefine.IsMailboxFinish);
        BoxRefreshTimes = new SavedIntProperty(GameDefine.GameTaskRefreshTimes).Within(0);
    }
}
