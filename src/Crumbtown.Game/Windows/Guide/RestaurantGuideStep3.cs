using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Windows.Guide;

/// <summary>The welcome gift: a click opens it, and its star flies to the counter.</summary>
public sealed class RestaurantGuideStep3 : RestaurantGuideStep
{
    private const float AdmireSeconds = 1.5f;

    public required Button FullScreenClick { get; init; }

    /// <summary>The closed gift.</summary>
    public required Node RedPackState { get; init; }

    /// <summary>The opened gift, which holds <see cref="Star"/>.</summary>
    public required Node StarState { get; init; }

    public required Node Star { get; init; }

    public required Node StarTarget { get; init; }

    /// <summary>Shown when the star has landed.</summary>
    public Node? UnLockPop { get; init; }

    protected override void OnStart()
    {
        (RedPackState.Active, StarState.Active) = (true, false);
        FullScreenClick.Clicked += () => OpenGift().Forget();
    }

    private async Task OpenGift()
    {
        if (StarState.Active)
            return;
        (RedPackState.Active, StarState.Active) = (false, true);
        SoundSetting.Play(UiSound.Reward);
        await Wait(AdmireSeconds);
        await ShrinkInto(Star, StarTarget);
        SoundSetting.Play(UiSound.Coin);
        UnLockPop?.Active = true;
        Finish();
    }
}
