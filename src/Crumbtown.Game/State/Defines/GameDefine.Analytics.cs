/*
 * Fixes the texts of the analytics names as compile-time constants, so that places reporting the
 * same thing spell it alike. The Analytics_ prefix keeps them apart from the prices and limits in
 * the same partial class. Changing a text splits the figures collected under the old one from
 * those under the new.
 */
namespace Crumbtown.Game.State.Defines;

// Analytics names. Every event carries one parameter; for an advertisement its name is the place that asked for it.
public static partial class GameDefine
{
    public const string Analytics_EventName_Click = "click";
    public const string Analytics_EventName_NewUser = "game_user_new";
    public const string Analytics_EventName_GuideFinish = "game_guide_finish";
    public const string Analytics_EventName_ReAd = "game_ad_event";
    public const string Analytics_EventName_FirstAd = "first_ad";
    /// <summary>
    /// Also the beginning of game_guide_finish, so filter on the whole name, not on a prefix.
    /// </summary>
    public const string Analytics_EventName_Guide = "game_guide";
    public const string Analytics_EventName_TaskPlay = "task_ad_event";

    public const string Analytics_ParameterName = "event_name";
    public const string Analytics_ParameterName_TapBuild = "TapBuild";
    public const string Analytics_ParameterName_Restaurant = "Restaurant";

    public const string Analytics_Parameter_FirstAd_Start = "first_ad_start";
    public const string Analytics_Parameter_FirstAd_Finish = "first_ad_finish";
    public const string Analytics_Parameter_TapBuild_EnergyBox = "TapBuild_EnergyBox";
    public const string Analytics_Parameter_TapBuild_AdBox = "TapBuild_AdBox";
    public const string Analytics_Parameter_TapBuild_RandomAd = "TapBuild_RandomAd";
    /// <summary>
    /// The text does not follow the constant's name: look for InterstitialAd in reports, while the
    /// constant above appears as TapBuild_RandomAd.
    /// </summary>
    public const string Analytics_Parameter_RandomAd = "InterstitialAd";
    public const string Analytics_Parameter_TapBuild_SmallPeople = "TapBuild_SmallPeople";
    public const string Analytics_Parameter_TapBuild_SaveToBag = "TapBuild_SaveToBag";
    public const string Analytics_Parameter_TapBuild_Achievement = "TapBuild_Achievement";
    public const string Analytics_Parameter_TapBuild_BagCap = "TapBuild_BagCap";
    /// <summary>
    /// Another text that departs from its constant: the value ends in TaskPlay, not Task.
    /// </summary>
    public const string Analytics_Parameter_TapBuild_Task = "TapBuild_TaskPlay";
}
