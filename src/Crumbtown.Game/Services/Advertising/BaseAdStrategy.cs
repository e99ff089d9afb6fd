namespace Crumbtown.Game.Services.Advertising;

/// <summary>Decides when each of the two rewarded units is loaded, and which one is shown.</summary>
public interface IRewardedVideoAdStrategy
{
    void LoadAd(string adUnitId1, string adUnitId2);
    void Update();
    void ShowAd(Action<Reward> successAction, Action failAction);
}

/// <summary>The presenters of the two units, which take turns from a random start.</summary>
public abstract class BaseAdStrategy(Func<string, RewardedAdDecorator> createPresenter) : IRewardedVideoAdStrategy
{
    private RewardedAdDecorator[] adapters = [];

    protected int NowIndex { get; private set; }
    protected RewardedAdDecorator Current => adapters[NowIndex];
    protected RewardedAdDecorator Other => adapters[1 - NowIndex];

    public virtual void LoadAd(string adUnitId1, string adUnitId2)
    {
        adapters = [createPresenter(adUnitId1), createPresenter(adUnitId2)];
        NowIndex = RandomKit.GetRandomInt(0, adapters.Length);
    }

    public virtual void Update()
    {
    }

    public abstract void ShowAd(Action<Reward> successAction, Action failAction);

    protected static void Print(string message) => AdController.PrintStatus(message);

    protected void Flip() => NowIndex = 1 - NowIndex;
}
