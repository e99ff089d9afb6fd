using Crumbtown.Game.Config;

namespace Crumbtown.Game.Windows.Settings;

/// <summary>Makes a button open the game's page in the platform's store. A desktop has none, and then nothing happens.</summary>
public sealed class JumpAndroidApp(Button jumpBtn) : Component
{
    public string AppPackage { get; init; } = Links.Load().AppPackage;

    public string MarketPackage { get; init; } = "com.android.vending";

    /// <summary>Has the app of a package (the second argument) view an address (the first), where the platform can.</summary>
    public Action<string, string>? ViewInApp { get; init; }

    public void JumpAndroidMarketShop(string appPackage, string marketPackage) =>
        ViewInApp?.Invoke("market://details?id=" + appPackage, marketPackage);

    protected override void OnCreate() => jumpBtn.Clicked += () => JumpAndroidMarketShop(AppPackage, MarketPackage);
}
