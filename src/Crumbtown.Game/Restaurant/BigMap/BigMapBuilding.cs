/*
 * Turns a click on its node into a visit to a shop.
 */
using Crumbtown.Game.Framework.Scenes;

namespace Crumbtown.Game.Restaurant.BigMap;

/// <summary>Makes its node's button choose a shop and enter it.</summary>
public sealed class BigMapBuilding : Component
{
    public GlobalShopType shopType { get; init; } = GlobalShopType.Bakery;

    protected override void OnStart() => Node.Get<Button>().Clicked += OnBtnClickCallBack;

    private void OnBtnClickCallBack()
    {
        Log.Debug(nameof(OnBtnClickCallBack));
        // The shop is set before the load begins, so the scene can already read it.
        GameGlobalEntry.GameGlobalData.SetCurrentShop(shopType);
        SceneLoadManager.LoadScene(SceneName.Restaurant);
    }
}
