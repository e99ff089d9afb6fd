namespace Crumbtown.Game.Services.Advertising;

/// <summary>Loads only when asked, from the two units in turn.</summary>
public sealed class RealtimeRewardedVideoAdStrategy(Func<string, RewardedAdDecorator> createPresenter) : BaseAdStrategy(createPresenter)
{
    public override void ShowAd(Action<Reward> successAction, Action failAction)
    {
        Print($"实时加载显示:{NowIndex}");
        Current.RequestAndShow(successAction, failAction);
        Flip();
    }
}
