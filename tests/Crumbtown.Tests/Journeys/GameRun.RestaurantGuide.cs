using Crumbtown.Game.Restaurant.Hud;
using Crumbtown.Game.State.Guide;

namespace Crumbtown.Tests.Journeys;

// The five steps of the restaurant guide, played by clicking.
public sealed partial class GameRun
{
    public IGameGuideModel RestaurantGuide => Global.Model<IGameGuideModel>();

    /// <summary>Plays whatever is left of the guide, until the heads-up window is open.</summary>
    public void PlayRestaurantGuide()
    {
        foreach (var step in RestaurantGuide.GuideDataList.Select(guide => guide.GuideId)
            .Where(step => !RestaurantGuide.IsGuideFinished(step)))
            PlayRestaurantGuideStep(step);
        Window<GameRestaurant>();
    }

    /// <summary>Plays the step that is showing to its end.</summary>
    public void PlayRestaurantGuideStep(Enum_GuideStep step)
    {
        Find(step.ToString());
        if (step == Enum_GuideStep.RestaurantStep4)
            WaitForCamera();
        var clicks = step switch { Enum_GuideStep.RestaurantStep1 => 2, Enum_GuideStep.RestaurantStep5 => 0, _ => 1 };
        for (var i = 0; i < clicks; i++)
            Click($"{step}/Btn_Next");
        WaitUntil(() => RestaurantGuide.IsGuideFinished(step), what: $"the end of {step}");
    }
}
