using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;

namespace Crumbtown.Game.Restaurant.Skins;

/// <summary>For testers: a click on any skin wins it.</summary>
public sealed partial class UITestDecorationSkinPanel : UIFixBaseForm, IGlobalController
{
    private UIButtonSuper m_Btn_Close = null!;
    private UIButtonSuper m_Btn_Close2 = null!;
    private Node m_Trans_Content = null!;
    private Node m_Trans_Block = null!;
    private int mCurrentIndex;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_Close.Clicked += () => Hide();
        m_Btn_Close2.Clicked += () => Hide();
        foreach (var (index, button) in m_Trans_Block.AllInChildren<Button>().Index())
        {
            button.Clicked += () =>
            {
                mCurrentIndex = index;
                UpdateContent();
            };
        }
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        UpdateContent();
    }

    public void UpdateContent()
    {
        m_Trans_Content.DestroyChildren();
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

    private void Win(string decorationName, string skinName)
    {
        this.GetModel<IDecorationModel>().UnlockDecoration(decorationName, skinName, isNew: true);
        GameEntry.UI.OpenWindow<UISkinUnlockPanel>(new UISkinUnlockPanelData(decorationName, skinName));
    }
}
