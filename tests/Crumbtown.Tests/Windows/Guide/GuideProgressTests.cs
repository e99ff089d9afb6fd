/*
 * Moves the guide on by two steps with a restart in between, and checks that the states, the two
 * stars and the unlocked block hold.
 */
using Crumbtown.Game.State.Guide;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Windows.Guide;

public sealed class GuideProgressTests
{
    [Fact]
    public void TheGuideLeavesTwoStarsAndTheFirstBlockAndRemembersItsSteps()
    {
        using var game = GameRun.Start(Saves.Fresh with { GuideSteps = 2 });
        Global.System<IGameGuideSystem>().NextGuide(Enum_GuideStep.RestaurantStep3);
        game.Restart();
        Global.System<IGameGuideSystem>().NextGuide(Enum_GuideStep.RestaurantStep4);

        // Two steps come from the save and one from each call: 2 + 1 + 1 = 4, so the fifth is
        // still 0.
        Assert.Equal([1, 1, 1, 1, 0], Global.Model<IGameGuideModel>().GuideDataList.Select(step => step.State.Value));
        Assert.Equal(2, game.Wallet.Star.Value);
        Assert.True(game.Blocks.GetBlockIsUnlock(1001));
    }
}
