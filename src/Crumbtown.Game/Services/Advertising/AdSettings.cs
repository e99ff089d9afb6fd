/*
 * Carries the advertising configuration as one record, which Load reads through DataFile and from
 * which AdController takes its units, keyword and test devices.
 */
using Crumbtown.Game.Config;

namespace Crumbtown.Game.Services.Advertising;

/// <summary>The advertisement units and request settings of data/Advertising.json.</summary>
public sealed record AdSettings(
    string Keyword,
    string[] TestDevices,
    string InterstitialUnit,
    string FirstBannerUnit,
    string SecondBannerUnit,
    string FirstRewardedUnit,
    string SecondRewardedUnit,
    string ThirdRewardedUnit)
{
    public static AdSettings Load() => DataFile.Settings<AdSettings>("Advertising");
}
