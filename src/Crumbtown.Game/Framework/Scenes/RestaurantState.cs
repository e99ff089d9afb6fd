/*
 * Copies the arguments of the scene switch into RestaurantArgHelp.
 */
namespace Crumbtown.Game.Framework.Scenes;

/// <summary>Enters the restaurant and tells it which box to show.</summary>
public sealed class RestaurantState(SceneStateController controller) : ISceneState(controller, SceneName.Restaurant)
{
    public override void StateBegin()
    {
        // Clearing first keeps an earlier visit's ids from showing when this one brings none.
        RestaurantArgHelp.Clear();
        // Area and box count only as a pair: if either is absent or no int, all three ids stay at
        // -1.
        if (Controller.ReadSceneData() is { } args
            && args.GetValueOrDefault(GameDefine.SceneArgPropArea) is int areaId
            && args.GetValueOrDefault(GameDefine.SceneArgPropBox) is int boxId)
        {
            RestaurantArgHelp.AreaId = areaId;
            RestaurantArgHelp.BoxId = boxId;
            RestaurantArgHelp.PropId = args.GetValueOrDefault(GameDefine.SceneArgPropId) as int? ?? RestaurantArgHelp.None;
        }
    }
}
