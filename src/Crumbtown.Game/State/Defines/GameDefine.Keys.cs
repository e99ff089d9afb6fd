/*
 * Gathers, as compile-time constants, the texts under which values are saved, so that the code
 * that writes a value and the code that reads it share one spelling. Only the text reaches a save:
 * renaming a constant is harmless, while changing its text leaves the old value unread under the
 * old key. Name and text often differ here, so search for both. The texts in this list are all
 * distinct, and a new one must be too, because two equal keys would share one saved value.
 */
namespace Crumbtown.Game.State.Defines;

// Keys of saved values. Players' saves depend on every letter of them.
public static partial class GameDefine
{
    public const string GameGlobalSettingVoice = "GameGlobalSettingVoice_";
    public const string GameGlobalSettingShake = "GameGlobalSettingShake_";
    public const string GameShopIndex = "GameShopIndex_";
    /// <summary>
    /// The text says "Glob", not "Global", and ends in an underscore; both belong to the key and
    /// must stay.
    /// </summary>
    public const string GameLevel = "GameGlobLevel_";
    public const string GameTaskRefreshTimes = "GameTaskRefreshTimes_";
    public const string PlayUnlockAd = "PlayUnlockAd";
    public const string IsMailboxFinish = "IsMailboxFinish";
    public const string GameStar = "GameGlobStar_";
    public const string NowUnlockCloudIndex = "NowUnlockCloudIndex";
    public const string GameLastOfflineTime = "GameLastOfflineTime";
    public const string AdTriggerTotalTimes = "AdTriggerTotalTimes";
    public const string ConsumptionRecordData = "ConsumptionRecord";
    public const string SalesPropLastTime = "SalesPropLastTime";
    /// <summary>
    /// Stored as "SalesProps", so a search of a save for the constant's name finds nothing.
    /// </summary>
    public const string SalesPropNOWPROPS = "SalesProps";
    public const string GameCollectRed = "GameCollectRed_";
    public const string GameAutoCollect = "GameGlobAutoCollect_";
    public const string DailySevenDay = "TapBuild_DailySevenDay";
    /// <summary>
    /// The 2 is part of the key: without it the text would be a different key and the saved value
    /// would not be found.
    /// </summary>
    public const string GameGlobalHead = "GameGlobalHead2_";
    public const string MiniPeopleDataTotal = "MiniPeopleDataTotal";
    public const string GameMiniPeopleAutoCollect = "GameMiniPeopleAutoCollect_1";
    public const string GameMiniPeopleGas = "GameMiniPeopleGas_";
    public const string TapBuild_IsFirstOpenTask = "TapBuild_IsFirstOpenTask";
    public const string TaskState = "TapBuild_TaskState";
    public const string DailySackBox = "TapBuild_DailySackBox";
    public const string DailyTaskLastTime = "TapBuild_DailyTaskLastTime";
    public const string DailyTaskLastRefreshTime = "TapBuild_DailyTaskLastRefreshTime";
    public const string DailyTaskRemainingTime = "TapBuild_DailyTaskRemainingTime";
    public const string DailyTaskStarBoxTotal = "TapBuild_DailyTaskStarBoxTotal";
    /// <summary>
    /// The text has a single "Daily", unlike the constant, so it cannot be derived with nameof.
    /// </summary>
    public const string DailyDailySubTaskTotal = "TapBuild_DailySubTaskTotal";
    public const string DailyDailyBox1State = "TapBuild_DailyDailyBox1State";
    /// <summary>
    /// Has no "TapBuild_" prefix, unlike the key of box 1, so this key cannot be formed by swapping
    /// the digit in the other one.
    /// </summary>
    public const string DailyDailyBox2State = "DailyDailyBox2State";
    public const string DailyDailyTryTime = "DailyDailyTryTime";
    public const string DailyDailyUseCapTime = "DailyDailyUseCapTime";
    public const string DailyDailyUseStarTime = "DailyDailyUseStarTime";

    // Tutorial steps: each key holds the state of its step.
    public const string GuideClickToClickGuide1 = "ClickGuide1";
    /// <summary>
    /// The "Guide" of the constant's name is not in the text.
    /// </summary>
    public const string GuideClickUnlockBox = "ClickUnlockBox";
    public const string GuideClickGetStar = "ClickGetStar";
    public const string GuideClickToCollectScene = "ClickToCollectScene";
    public const string GuideClickCollect = "ClickCollect";
    public const string GuideClickBackMain = "ClickBackMain";
    public const string GuideClickSmall = "ClickSmall";
    /// <summary>
    /// From here on name and text are equal. The numbers are not padded: step 1 is "TapGuideStep1",
    /// not "TapGuideStep01".
    /// </summary>
    public const string TapGuideStep1 = "TapGuideStep1";
    public const string TapGuideStep2 = "TapGuideStep2";
    public const string TapGuideStep3 = "TapGuideStep3";
    public const string TapGuideStep4 = "TapGuideStep4";
    public const string TapGuideStep5 = "TapGuideStep5";
    public const string TapGuideStep6 = "TapGuideStep6";
    public const string TapGuideStep7 = "TapGuideStep7";
    public const string TapGuideStep8 = "TapGuideStep8";
    public const string TapGuideStep9 = "TapGuideStep9";
    public const string TapGuideStep10 = "TapGuideStep10";
    public const string TapGuideStep11 = "TapGuideStep11";
    public const string TapGuideStep12 = "TapGuideStep12";
    public const string TapGuideStep13 = "TapGuideStep13";
    public const string TapGuideStep14 = "TapGuideStep14";
    public const string Novice = "Novice";
    public const string NoviceLast = "NoviceLast";
}
