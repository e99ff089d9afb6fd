/*
 * Shows the icon of the skin named in the opening argument and plays the reward sound. The button
 * only hides the window; unlocking the skin is left to the caller.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Restaurant.Skins;

/// <summary>Shows a skin that the player has just won.</summary>
public sealed partial class UISkinUnlockPanel : DialogWindow
{
    private Image m_Img_Icon = null!;
    private UIButtonSuper m_Btn_Get = null!;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_Get.Clicked += () => Hide();
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        // With another argument, or a skin that has no icon, the window still opens, but without
        // the sound and with its picture unchanged.
        if (args is not [UISkinUnlockPanelData data, ..] || ConfigKit.GetDecorationIcon(data.DecorationName, data.SkinName) is not { } icon)
            return;

        m_Img_Icon.Sprite = Sprite.Get(icon);
        SoundSetting.Play(UiSound.Reward);
    }
}
