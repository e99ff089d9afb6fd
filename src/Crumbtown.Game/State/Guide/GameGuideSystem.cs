using Crumbtown.Game.Restaurant.Blocks;
using Crumbtown.Game.State.Outcomes;

namespace Crumbtown.Game.State.Guide;

/// <summary>The rules of the restaurant guide: its gift of stars, the first block and the hand-over to the heads-up window.</summary>
public interface IGameGuideSystem : ISystem
{
    /// <summary>Finishes a step and gives what it grants; a step finished already grants nothing again.</summary>
    void NextGuide(Enum_GuideStep step);

    /// <inheritdoc cref="NextGuide(Enum_GuideStep)"/>
    void NextGuide(string step);

    /// <summary>Resumes the guide at its first open step or, when none is left, opens the heads-up window.</summary>
    void CheckRestaurantGameGuide();
}

/// <inheritdoc cref="IGameGuideSystem"/>
public sealed class GameGuideSystem : AbstractSystem, IGameGuideSystem
{
    private const int GiftStars = 3;
    private const int FirstBlockPrice = 1;

    public void NextGuide(Enum_GuideStep step) => NextGuide(step.ToString());

    public void NextGuide(string step)
    {
        var model = this.GetModel<IGameGuideModel>();
        var open = !Enum.TryParse<Enum_GuideStep>(step, out var known) || !model.IsGuideFinished(known);
        model.UpdateState(step);
        switch (step)
        {
            case nameof(Enum_GuideStep.RestaurantStep3) when open:
                this.GetModel<IGlobalModel>().AddStar(GiftStars);
                break;
            case nameof(Enum_GuideStep.RestaurantStep4) when open:
                this.GetModel<IGlobalModel>().CostStar(FirstBlockPrice);
                this.GetModel<IBlockModel>().UnlockBlock(BlockModel.FirstBlockId);
                break;
            case nameof(Enum_GuideStep.RestaurantStep5):
                LeaveGuide();
                break;
        }

        Outcome.Raise(new Outcome.GuideStepped(step));
    }

    public void CheckRestaurantGameGuide()
    {
        var model = this.GetModel<IGameGuideModel>();
        if (model.GuideDataList.FirstOrDefault(guide => !model.IsGuideFinished(guide.GuideId)) is not { } open)
        {
            LeaveGuide();
        }
        else
        {
            Outcome.Raise(new Outcome.GuideResumed(open.GuideId.ToString()));
        }
    }

    private static void LeaveGuide() => Outcome.Raise(new Outcome.GuideLeft());
}
