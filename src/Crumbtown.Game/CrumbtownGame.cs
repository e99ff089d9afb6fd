using Crumbtown.Game.Framework.Launch;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Restaurant;
using Crumbtown.Game.Restaurant.BigMap;
using Crumbtown.Game.TapBuild.Scene;

namespace Crumbtown.Game;

/// <summary>The game's single entry, which every host calls.</summary>
public static class CrumbtownGame
{
    /// <summary>Registers the scenes under their <see cref="SceneName"/> and puts the launch scene on the stage.</summary>
    public static void Start(App app)
    {
        Stage.Scenes[nameof(SceneName.PuzzleGame)] = Puzzle.PuzzleScene.Build;
        Stage.Scenes[nameof(SceneName.Restaurant)] = RestaurantScene.Build;
        Stage.Scenes[nameof(SceneName.GameBigMap)] = BigMapManager.Layout;
        Stage.Scenes[nameof(SceneName.TapBuild)] = BoardScene.Build;
        Stage.Scene.AddChild(LaunchScene.Build(app.Host.TestBuild));
    }
}
