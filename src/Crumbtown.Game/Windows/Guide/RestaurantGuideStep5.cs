using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Windows.Guide;

/// <summary>The farewell: the cat says where stars come from, and slips into the button that leads there.</summary>
public sealed class RestaurantGuideStep5 : RestaurantGuideStep
{
    private const float AdviceSeconds = 1.5f;
    private const float FarewellSeconds = 0.8f;
    private const float LingerSeconds = 0.5f;

    public required Label TxtM_Message { get; init; }

    /// <summary>The cat with its bubble.</summary>
    public required Node CatBg { get; init; }

    /// <summary>Where the cat goes; shown when it arrives.</summary>
    public required Node MoreGame { get; init; }

    protected override void OnEnable() => TakeLeave().Forget();

    private async Task TakeLeave()
    {
        TxtM_Message.Text = Words.Of(TextId.GuideRestaurant5);
        await Wait(AdviceSeconds);
        TxtM_Message.Text = Words.Of(TextId.GuideRestaurant5Farewell);
        await Wait(FarewellSeconds);
        await ShrinkInto(CatBg, MoreGame);
        MoreGame.Active = true;
        await Wait(LingerSeconds);
        Finish();
    }
}
