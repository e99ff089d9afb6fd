/*
 * Checks how owned, new and chosen skins are kept for a decoration. A skin is marked new when won
 * and loses the mark when chosen, and the choice is read back after a restart. Names that are
 * unknown or not owned must never become the choice, whether they come from a call or from the
 * save.
 */
using Crumbtown.Game.Config;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Restaurant.Skins;

public sealed class SkinModelTests
{
    [Fact]
    public void AWonSkinIsNewUntilChosenAndStaysChosenAfterARestart()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        var (decoration, skin) = game.Skins.GetLockSkin();
        game.Skins.UnlockDecoration(decoration, skin!.skinName, isNew: true);
        // The mark shows up in the overall check and under 1, but not under 2, so it is kept apart
        // by kind.
        Assert.Equal((true, true, false), (game.Skins.IsExistNewSkin(), game.Skins.IsExistNewSkin(1), game.Skins.IsExistNewSkin(2)));

        game.Skins.ChangeSkin(decoration, skin.skinName);
        // An unknown name must be ignored, leaving the valid choice just made in place.
        game.Skins.ChangeSkin(decoration, "no such skin");
        game.Restart();

        Assert.Equal(skin.skinName, game.Skins.GetDecorationData(decoration)!.useSkinName.Value);
        Assert.False(game.Skins.IsExistNewSkin());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUnknownOrUnownedChoiceGivesTheDefault(bool exists)
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        var (name, unowned) = game.Skins.GetLockSkin();
        // The value goes straight into the store, past the checks of ChangeSkin, so the restart
        // has to reject it while loading.
        KeyValueStore.SetString(name + "_useSkinName", exists ? unowned!.skinName : "no such skin");
        game.Restart();

        Assert.Equal(ConfigKit.DecorationSkinDic[name].defaultSkin.skinName, game.Skins.GetDecorationData(name)!.useSkinName.Value);
    }
}
