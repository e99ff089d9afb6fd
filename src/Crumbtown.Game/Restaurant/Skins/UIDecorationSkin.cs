/*
 * Lays out a shelf with one card per configured block and keeps the red dots of the cards current.
 * Create collects the cards from the shelf for the component, OnCreate attaches their clicks, and
 * OnEnable follows the model's changes for as long as the page is enabled.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Restaurant.Album;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Restaurant.Skins;

/// <summary>The album's page of decorations: a card for each block, which opens that block's skins.</summary>
public sealed class UIDecorationSkin(UIAreaItem[] areaItems) : Component, IGlobalController
{
    public static Node Create()
    {
        var shelf = AlbumKit.Shelf(Enumerable.Range(0, ConfigKit.AllDecorationsDic.Count).Select(UIAreaItem.Create));
        return AlbumKit.Page(nameof(UIDecorationSkin), TextId.AlbumDecorationsHint, shelf)
            .With(new UIDecorationSkin([.. shelf.AllInChildren<UIAreaItem>()]));
    }

    public void CheckAchievementRedPoint()
    {
        foreach (var item in areaItems)
            item.WithRedPoint(this.GetModel<IDecorationModel>().IsExistNewSkin(item.Index + 1));
    }

    protected override void OnCreate()
    {
        foreach (var item in areaItems)
            item.WithBtnClick(OpenBlock);
    }

    protected override void OnEnable()
    {
        this.GetModel<IDecorationModel>().ChangeEvent.Register(CheckAchievementRedPoint).UntilDisabled(this);
        // Changes made while the page was disabled did not reach it, so the dots are read afresh.
        CheckAchievementRedPoint();
    }

    private static void OpenBlock(UIAreaItem item)
    {
        Log.Info($"打开装饰界面:{item.Index}");
        // Cards count from 0 and blocks from 1, so card 0 opens block 1.
        GameEntry.UI.OpenWindow<UIDecorationSkinPanel>(new UIDecorationSkinPanelData(item.Index + 1, Words.Number(item.Index + 1)));
    }
}
