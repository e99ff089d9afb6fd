/*
 * Holds the two lists of gift codes that UIGameMore registers, one for each reward.
 */
using Crumbtown.Game.Config;

namespace Crumbtown.Game.Windows.Settings;

/// <summary>The codes of data/RedeemCodes.json.</summary>
public sealed record RedeemCodes(string[] DiamondCodes, string[] EnergyCodes)
{
    public static RedeemCodes Load() => DataFile.Settings<RedeemCodes>("RedeemCodes");
}
