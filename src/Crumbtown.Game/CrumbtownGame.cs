using Crumbtown.Game.Framework.Launch;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Restaurant;
using Crumbtown.Game.Restaurant.BigMap;
using Crumbtown.Game.State.Outcomes;
using Crumbtown.Game.TapBuild.Scene;
using Crumbtown.Game.Windows.Messages;

namespace Crumbtown.Game;

/// <summary>The game's single entry, which every host calls.</summary>
public static class CrumbtownGame
{
    /// <summary>
    /// Brings the save's stamps into this run's culture, registers the scenes under their <see cref="SceneName"/>, lets the interface show what the rules raise, and puts the launch scene
    /// on the stage.
    /// </summary>
    public static void Start(App app)
    {
        DeviceStamps.Rewrite();
        Stage.Scenes[nameof(SceneName.PuzzleGame)] = Puzzle.PuzzleScene.Build;
        Stage.Scenes[nameof(SceneName.Restaurant)] = RestaurantScene.Build;
        Stage.Scenes[nameof(SceneName.GameBigMap)] = BigMapManager.Layout;
        Stage.Scenes[nameof(SceneName.TapBuild)] = BoardScene.Build;
        Outcome.Listen(OutcomeShow.Show);
        Stage.Scene.AddChild(LaunchScene.Build(app.Host.TestBuild));
    }
}
