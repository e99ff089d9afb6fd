using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Scenes;

namespace Crumbtown.Game.Restaurant.BigMap;

/// <summary>The scene of the whole island, from which a shop is chosen.</summary>
public sealed partial class BigMapManager : SingleonMono<BigMapManager>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        UISceneLoading.Instance.OnHide();
    }

    protected override void OnStart() => Node.Get<RestaurantAudio>().PlayGameBg();
}
