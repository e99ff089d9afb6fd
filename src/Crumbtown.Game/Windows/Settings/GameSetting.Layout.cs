/*
 * Builds the settings dialog from a logo, two switch rows, the social link and a hidden code
 * field.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Settings;

public sealed partial class GameSetting : IWindowLayout
{
    public static Node Layout() => Dialog(TextId.Settings,
        Picture(SpriteKey.Ui.Logo, 640, 240),
        Setting("Sound", TextId.SettingSound),
        // A computer cannot vibrate: the switch and its saved value stay, out of sight.
        Setting("Shake", TextId.SettingVibration).Hidden(),
        OpenLinkComponent.Create(),
        Card(Metrics.ContentWidth, 130, Caption()).Named("Input_Code").With(new TextField()).Hidden());

    /// <summary>
    /// Derives the node names from one word: Sound gives Btn_Sound, Img_Sound and
    /// Trans_SoundToggle, in step with the fields of GameSetting. The picture starts empty because
    /// ShowStates picks its sprite, and selectedIsOn is false because UpdateState selects the off
    /// look.
    /// </summary>
    private static Node Setting(string name, Words caption) => Pressable($"Btn_{name}", Card(Metrics.ContentWidth, 160,
        Picture(null, 110).Named($"Img_{name}").At(Anchor.Left, 90, 3),
        Caption(caption, 360, Metrics.ButtonText).Aligned(Anchor.Left).Dock(Anchor.Left, 170, 3),
        Switch($"Trans_{name}Toggle", selectedIsOn: false).Dock(Anchor.Right, 30, 3)));
}
