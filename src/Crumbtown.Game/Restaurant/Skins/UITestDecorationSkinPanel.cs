/*
 * Lists the skins of one block at a time and unlocks the one clicked. OnInit ties each block
 * button to its position in the row, and ShowBlock stores that position and rebuilds the list. The
 * position outlasts an opening, so the window comes back with the block shown last.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Windows;

namespace Crumbtown.Game.Restaurant.Skins;

/// <summary>For testers: a click on any skin wins it.</summary>
public sealed partial class UITestDecorationSkinPanel : DialogWindow, IGlobalController
{
    private Node m_Trans_Content = null!;
    private Node m_Trans_Block = null!;
    private int mCurrentIndex;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        foreach (var (index, button) in m_Trans_Block.AllInChildren<Button>().Index())
            button.Clicked += () => ShowBlock(index);
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        UpdateContent();
    }

    public void UpdateContent()
    {
        m_Trans_Content.DestroyChildren();
        // The position counts from 0 and the blocks from 1, so the first opening shows block 1.
        foreach (var decoration in ConfigKit.AllDecorationsDic[mCurrentIndex + 1])
        {
            foreach (var skin in decoration.skins)
            {
                var item = m_Trans_Content.AddChild(UITestItemSkin.Create()).Get<UITestItemSkin>();
                item.Icon.Sprite = Sprite.Get(skin.skinIcon);
                item.SelfButton.Clicked += () => Win(decoration.decorationName, skin.skinName);
            }
        }
    }

    private void ShowBlock(int index)
    {
        mCurrentIndex = index;
        UpdateContent();
    }

    private void Win(string decorationName, string skinName)
    {
        // Unlocked before the window opens, since that window only shows the skin.
        this.GetModel<IDecorationModel>().UnlockDecoration(decorationName, skinName, isNew: true);
        GameEntry.UI.OpenWindow<UISkinUnlockPanel>(new UISkinUnlockPanelData(decorationName, skinName));
    }
}
