/*
 * Runs the game with TwoWayPictures.RunFrame as the host's frame step and asserts on the counters
 * it keeps of frames, partial draws and skips. One test takes fixed scenes through rest and then
 * play; the other sends seeded random input from a chosen save. The hook goes in at launch, so the
 * counters also cover loading, and the scene test compares snapshots of them.
 */
using Crumbtown.Game;
using Crumbtown.Tests.Endurance;
using Crumbtown.Tests.Engine;

namespace Crumbtown.Tests.Journeys;

public sealed class TwoWayDrawingTests
{
    private static readonly ScenePlay[] Plays =
    [
        ScenePlay.FirstBlock, ScenePlay.TownZooming, ScenePlay.Board, ScenePlay.Album, ScenePlay.Puzzle, ScenePlay.ShopOverTown,
    ];

    // The most of the screen that a frame draws at rest, on average: the shop's offers shine and turn.
    private static readonly Dictionary<string, double> MostAtRest = new()
    {
        [ScenePlay.ShopOverTown.Name] = 0.5,
    };

    /// <summary>
    /// Cases carry only the name, which the test looks up again with Single, so two plays of the
    /// same name would fail.
    /// </summary>
    public static TheoryData<string> Scenes => [.. Plays.Select(play => play.Name)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EachSceneDrawnOnlyWhereItChangesLooksAsIfDrawnWhole(string name)
    {
        var scene = Plays.Single(play => play.Name == name);
        using var pictures = new TwoWayPictures();
        using var game = GameRun.Launch(new HeadlessHost(CrumbtownGame.Start) { RunFrame = pictures.RunFrame }, scene.Save);
        scene.Reach(game);
        game.Wait(2);

        // Taken after the wait, so that drawing left over from entering the scene does not count
        // as rest.
        var (frames, screens) = (pictures.Frames, pictures.Screens);
        game.Wait(4);
        // Screens drawn per frame since the snapshot: 12 screens over 240 frames give 0.05, under
        // the default limit of 0.2.
        var (idleShare, most) = ((pictures.Screens - screens) / (pictures.Frames - frames), MostAtRest.GetValueOrDefault(name, 0.2));
        Assert.True(idleShare <= most, $"At rest, {idleShare:P0} of the screen was drawn in a frame.");

        (frames, var partial) = (pictures.Frames, pictures.Partial);
        scene.Play(game);
        Assert.True(pictures.Partial > partial, $"Of {pictures.Frames - frames} frames of play, none was drawn in part.");
    }

    [Theory]
    [Trait("Category", "Long")]
    [MemberData(nameof(RandomPlayTests.Plays), MemberType = typeof(RandomPlayTests))]
    public void RandomPlayDrawnOnlyWhereItChangesLooksAsIfDrawnWhole(string stage, int seed)
    {
        // Any stage but "fresh" and "middle" plays the late game, a misspelt one too.
        var save = stage switch { "fresh" => Saves.Fresh, "middle" => Saves.MiddleGame, _ => Saves.LateGame };
        using var pictures = new TwoWayPictures();
        using var game = GameRun.Launch(new HeadlessHost(CrumbtownGame.Start, seed) { RunFrame = pictures.RunFrame }, save);
        game.WaitForScene(Game.Framework.Scenes.SceneName.Restaurant);
        game.Host.FrameTime = 1 / 20f;
        var player = new RandomPlayer(game, seed);

        player.Play(Effort.Inputs / 5);
        player.ReturnToTown();

        // Both kinds must occur, or the run never exercised one of the shortcuts.
        Assert.True(pictures.Skipped > 0 && pictures.Partial > 0, $"{pictures.Skipped} frames skipped, {pictures.Partial} drawn in part.");
    }
}
