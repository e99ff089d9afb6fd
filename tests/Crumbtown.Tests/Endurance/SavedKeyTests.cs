/*
 * Plays games from several saves and compares the keys that they read and write with the
 * catalogue. Play drives a game through its modes and windows and turns the store's contents and
 * the reads it noted into a list of Use. The first test checks that list against the catalogue in
 * both directions; the second asks whether the known keys of an earlier save are read again.
 */
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Restaurant.Album;
using Crumbtown.Game.Restaurant.City;
using Crumbtown.Game.Windows;
using Crumbtown.Game.Windows.Wheel;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Endurance;

/// <summary>
/// The saved keys are a contract with every save already on a disk: docs/saved-keys.tsv names each, with its type and default.
/// </summary>
public sealed class SavedKeyTests
{
    private static readonly WindowName[] Windows =
    [
        GameWindows.UIGameShop, GameWindows.UILoginAwardPanel, GameWindows.UIGameFloorNpc, GameWindows.UIGameSetting, WindowName.Of<UITurntablePanel>(),
        WindowName.Of<UIAchievementPanel>(), WindowName.Of<UIShopDetailPanel>(), GameWindows.UITapBuildUITask, GameWindows.UITapBuildUIBag,
        GameWindows.UITapBuildUIMiniUp, GameWindows.UITapBuildUIAchievement,
    ];

    [Fact]
    public void EveryKeyThatPlayWritesOrReadsIsInTheCatalogueWithItsTypeAndDefault()
    {
        var catalogue = SavedKeyCatalogue.Load();
        List<Use> uses = [];
        // RandomPlayer behaves differently for even and odd seeds, and 3, 4 and 5 bring in both
        // kinds.
        foreach (var (save, seed) in new[] { (Saves.Fresh, 3), (Saves.MiddleGame, 4), (Saves.LateGame, 5) })
        {
            using var game = GameRun.Start(save, seed: seed);
            uses.AddRange(Play(game, seed));
        }

        using (var earlier = EarlierSaveTests.Launch())
            uses.AddRange(Play(earlier, 6));

        // One line for each family: keys that end in _1 and _2 both become _{n} and are reported
        // once. This check must come first, because the next one relies on Find giving an entry
        // for each use.
        var unknown = uses.Where(use => catalogue.Find(use.Key) == null).DistinctBy(use => SavedKeyCatalogue.Family(use.Key)).ToList();
        Assert.True(unknown.Count == 0, "Keys that the catalogue lacks:\n" + string.Join('\n', unknown.Select(use => use.AsLine())));

        // A use without a known type or default is not compared on that point, and an entry whose
        // default is "~" takes any default.
        var wrong = uses.Select(use => (Use: use, Entry: catalogue.Find(use.Key)!))
            .Where(pair => (pair.Use.Type != null && pair.Entry.Type != pair.Use.Type)
                || (pair.Use.Default is { } given && !pair.Entry.Takes(given)))
            .Select(pair => $"{pair.Use.AsLine()}    (the catalogue has {pair.Entry.Type} {pair.Entry.Default})").Distinct().ToList();
        Assert.True(wrong.Count == 0, "Keys of another type or default than the catalogue's:\n" + string.Join('\n', wrong));

        // Goes by Matches and not by Find, so a key that fits both its own line and a pattern
        // counts as a use of both entries.
        var unused = catalogue.Entries.Where(entry => !entry.Moved && !uses.Any(use => entry.Matches(use.Key))).ToList();
        Assert.True(unused.Count == 0, "Keys of the catalogue that the game neither reads nor writes:\n" + string.Join('\n', unused));

        var unread = catalogue.Entries.Where(entry => entry is { Moved: false, ReadOnlyWhile: false }
            && !uses.Any(use => use.Read && entry.Matches(use.Key))).ToList();
        Assert.True(unread.Count == 0, "Keys of the catalogue that the game writes but never reads:\n" + string.Join('\n', unread));
    }

    [Fact]
    public void EveryKeyOfAnEarlierSaveThatTheCatalogueKnowsIsReadAgain()
    {
        var catalogue = SavedKeyCatalogue.Load();
        using var game = EarlierSaveTests.Launch();
        var saved = EarlierSaveTests.SavedValues().Keys.ToList();
        var read = Play(game, 7).Where(use => use.Read).Select(use => use.Key).ToHashSet();

        // Find gives null for a key that the catalogue lacks, which does not fit the pattern, so
        // such a key is passed over here.
        var kept = saved.Where(key => catalogue.Find(key) is { Moved: false, ReadOnlyWhile: false } && !read.Contains(key)).ToList();
        Assert.True(kept.Count == 0, "Kept but never read again:\n" + string.Join('\n', kept));
    }

    /// <summary>
    /// Visits every mode and the main windows, plays, and passes a day; then tells every key read and every key in the save.
    /// </summary>
    private static List<Use> Play(GameRun game, int seed)
    {
        game.Host.FrameTime = 1 / 10f;
        // Without interruptions, the player itself neither restarts the game nor moves its clock;
        // the day passes only at the pause below.
        var player = new RandomPlayer(game, seed) { Interrupts = false };
        game.EnterBoard();
        player.Play(60);
        player.ReturnToTown();
        // Opened directly and not by clicks, so that the keys which these windows use do not hang
        // on the player's luck. The return to town comes first, as random play may stop on any
        // screen.
        foreach (var window in Windows)
        {
            GameEntry.UI.OpenWindow(window);
            game.Step(3);
            GameEntry.UI.CloseWindow(window);
        }

        game.Pause(TimeSpan.FromDays(1));
        game.LoadScene(SceneName.PuzzleGame);
        player.Play(20);
        player.ReturnToTown();

        var store = game.Host.App.Store;
        // A key that was read with the default 0 and is in the save gives two uses: a read one of
        // type int with default 0, and an unread one of type int without a default. If the reader
        // gave no default, the type comes from the stored value, and stays unknown if there is
        // none.
        return
        [
            .. store.Asked.Select(asked => new Use(asked.Key, true, TypeOf(asked.Value ?? store[asked.Key]), asked.Value)),
            .. store.Keys.Select(key => new Use(key, false, TypeOf(store[key]), null)),
        ];
    }

    /// <summary>
    /// Uses the catalogue's names for types. Any other kind of value gives null, which skips the
    /// comparison of types and is printed as "?".
    /// </summary>
    private static string? TypeOf(object? value) => value switch
    {
        int or long => "int",
        float or double => "float",
        string => "text",
        _ => null,
    };

    /// <summary>A key that a run read, with the default that its reader gave, or found in the save at the end.</summary>
    private sealed record Use(string Key, bool Read, string? Type, object? Default)
    {
        public string AsLine() =>
            $"{SavedKeyCatalogue.Family(Key)}\t{Type ?? "?"}\t{(Default == null ? "-" : SavedKeyCatalogue.Literal(Default))}";
    }
}
