using Crumbtown.Game.Framework.Scenes;

namespace Crumbtown.Game.TapBuild.Scene;

/// <summary>The way from the board to one place in the town.</summary>
public static class TownTrip
{
    private const int NoProp = -1;

    /// <summary>Shows a decoration of a block; with <paramref name="propId"/>, that production box also reacts as if tapped.</summary>
    public static void To(int blockId, int boxId, int propId = NoProp) =>
        SceneLoadManager.LoadScene(SceneName.Restaurant, new Dictionary<string, object>
        {
            [GameDefine.SceneArgPropArea] = blockId,
            [GameDefine.SceneArgPropBox] = boxId,
            [GameDefine.SceneArgPropId] = propId,
        });
}
