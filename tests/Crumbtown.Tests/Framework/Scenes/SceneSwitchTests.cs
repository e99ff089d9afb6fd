/*
 * Follows arguments and the loading cover through a change of scene. LoadScene takes a dictionary
 * of named values, and the ArgHelp classes give them to the scene being built; what a load leaves
 * out must not linger from the load before.
 */
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Framework.Scenes;

public sealed class SceneSwitchTests
{
    [Fact]
    public void TheRestaurantFindsItsArgumentsWhenItIsBuiltUnderTheCover()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        List<(int, int, int, bool)> found = [];
        // Takes the place of the real restaurant and records, at the moment of building, what the
        // scene would find and whether the cover is up.
        Stage.Scenes[nameof(SceneName.Restaurant)] = () =>
        {
            found.Add((RestaurantArgHelp.AreaId, RestaurantArgHelp.BoxId, RestaurantArgHelp.PropId, UISceneLoading.Instance.IsShown));
            return new Node();
        };

        game.LoadScene(SceneName.Restaurant, new Dictionary<string, object> { ["Prop_AreaId"] = 1003, ["Prop_BoxId"] = 2 });
        // The arguments are used up by the load: afterwards there is nothing to read, and the
        // second load finds -1 throughout, as PropId already did in the first.
        Assert.Null(GameEntry.SceneState.ReadSceneData());
        game.LoadScene(SceneName.Restaurant);
        Assert.Equal([(1003, 2, -1, true), (-1, -1, -1, true)], found);
    }

    [Fact]
    public void TheBoardSkipsABubbleThatLacksAKey()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        Stage.Scenes.Remove(nameof(SceneName.TapBuild));
        game.LoadScene(SceneName.TapBuild,
            new Dictionary<string, object> { ["Prop0_AreaId"] = 1001, ["Prop1_AreaId"] = 1002, ["Prop1_BoxIndex"] = 4 });
        // Bubble 0 has an area but no box index and is left out whole, so the two lists stay in
        // step.
        Assert.Equal([(1002, 4)], TapbuildArgHelp.AreaIds.Zip(TapbuildArgHelp.BoxIds));
    }

    [Theory]
    [InlineData("en", "Loading")]
    [InlineData("ja", "読み込み中")]
    [InlineData("vi", "Đang tải")]
    public void TheCoverCountsItsDotsInThePlayersLanguageAndTakesEveryClickUntilItIsHidden(string language, string loading)
    {
        using var game = GameRun.Start(Saves.InRestaurant, language);
        UISceneLoading.Instance.OnShow();
        Assert.Equal(loading, game.TextOf("UISceneLoading/TxtM_Loading"));
        // The dots must come in this order, each within 0.6 s of the last, and start over from
        // none.
        foreach (var dots in (string[])[".", "..", "...", ""])
            game.WaitUntil(() => game.TextOf("UISceneLoading/TxtM_Loading") == loading + dots, timeout: 0.6f);
        Assert.True(Mouse.HitAt(Screen.Center)?.IsWithin(UISceneLoading.Instance.Node));

        UISceneLoading.Instance.OnHide();
        // Clicks pass through at once, though the cover may take up to 0.5 s to vanish. NotEqual
        // also accepts null, when nothing is hit.
        Assert.NotEqual(true, Mouse.HitAt(Screen.Center)?.IsWithin(UISceneLoading.Instance.Node));
        game.WaitUntil(() => !game.IsShown("UISceneLoading"), timeout: 0.5f);
    }
}
