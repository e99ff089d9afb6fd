/*
 * Lays out a dialog with a skin box and a use button, and keeps the block, decoration and skin
 * that its opening arguments name.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Skins;

/// <summary>Asks whether to use a skin. Nothing opens it, and its use button does nothing.</summary>
public sealed class GameSkinConfirmPanel : DialogWindow, IWindowLayout
{
    private UIButtonSuper m_Btn_Use = null!;

    public int BlockId { get; private set; }

    public string? DecorationName { get; private set; }

    public string? SkinName { get; private set; }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_Use.Clicked += Btn_UseEvent;
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        // Without an int in first place, the values of the last opening stay. A missing or
        // non-string name becomes null: [3, "Lamp"] gives (3, "Lamp", null).
        if (args is [int blockId, ..])
            (BlockId, DecorationName, SkinName) = (blockId, args.ElementAtOrDefault(1) as string, args.ElementAtOrDefault(2) as string);
    }

    public void Btn_UseEvent()
    {
    }

    public static Node Layout() =>
        Dialog(TextId.SkinsOwned, Picture(SpriteKey.Ui.SkinBox, 280).Named("Img_Iocn"), FreeButton("Btn_Use", TextId.Use));
}
