namespace Crumbtown.Game.Windows.Settings;

/// <summary>The codes of data/RedeemCodes.json.</summary>
public sealed record RedeemCodes(string[] DiamondCodes, string[] EnergyCodes)
{
    public static RedeemCodes Load() => Json.Read<RedeemCodes>(App.Current.Content.ReadText("data/RedeemCodes.json"));
}
