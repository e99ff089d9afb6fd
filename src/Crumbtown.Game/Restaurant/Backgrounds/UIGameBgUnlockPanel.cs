/*
 * Shows the icon of the background that belongs to a block; the button only closes the window, and
 * the unlocking is not done here.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Restaurant.Blocks;

namespace Crumbtown.Game.Restaurant.Backgrounds;

/// <summary>Presents the background that came with a block.</summary>
public sealed partial class UIGameBgUnlockPanel : DialogWindow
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
        // Config rows must follow block order: block 1003 reads row 1003 - 1001 = 2. Without the
        // expected argument the icon is left unchanged.
        if (args is [UIGameBgUnlockPanelData data, ..])
            m_Img_Icon.Sprite = Sprite.Get(ConfigKit.GameBgConfig.GameBgConfigs[data.BlockId - BlockModel.FirstBlockId].Icon);
    }
}
