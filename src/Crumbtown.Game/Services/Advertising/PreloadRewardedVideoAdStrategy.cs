/*
 * Shows rewarded advertisements with little waiting by alternating between two presenters: Current
 * is the one that loads ahead, Other is the spare. LoadAd starts a timer, and Update begins the
 * first preload once it has run out. ShowAd then takes one of three routes, depending on whether
 * this is the first show and whether preloading has begun. After a rewarded show of Current,
 * LoadNextAd flips to the other presenter and loads there, so NowIndex follows the preload.
 */
namespace Crumbtown.Game.Services.Advertising;

/// <summary>Keeps one advertisement loaded ahead. A unit that cannot be shown is replaced by the other.</summary>
public sealed class PreloadRewardedVideoAdStrategy(Func<string, RewardedAdDecorator> createPresenter) : BaseAdStrategy(createPresenter)
{
    private const float WaitTime = 5;

    private float _startTime;
    private bool _isStartLoadPreload;
    private bool _firstShow;

    public override void LoadAd(string adUnitId1, string adUnitId2)
    {
        base.LoadAd(adUnitId1, adUnitId2);
        _isStartLoadPreload = false;
        _startTime = Clock.Time;
        _firstShow = true;
    }

    public override void Update()
    {
        if (_isStartLoadPreload || Clock.Time - _startTime < WaitTime)
            return;
        _isStartLoadPreload = true;
        Current.RequestRewardedAd();
        Print($"预加载启动:{NowIndex}");
    }

    public override void ShowAd(Action<Reward> successAction, Action failAction)
    {
        if (_firstShow)
        {
            // The first show loads the other unit afresh, so that the preloaded one stays ready for the second.
            _firstShow = false;
            Print($"首次播放实时加载,index:{1 - NowIndex}");
            Other.RequestAndShow(successAction, () => FallBackOnPreload(successAction, failAction));
        }
        else if (_isStartLoadPreload)
        {
            Print($"播放预加载,_nowIndex:{NowIndex}");
            // With NowIndex 0, a unit 0 that cannot be shown flips to 1, which loads and shows
            // live; a reward or a failure there makes LoadNextAd flip back to 0 and preload it.
            Current.Show(SuccessBack(successAction), () =>
            {
                Flip();
                LoadAndShowCurrent(successAction, failAction);
            });
        }
        else
        {
            Print($"预加载未开始加载,实时加载原来预加载_nowIndex:{NowIndex}");
            // Set before the load so that Update does not make the same presenter load a second
            // time.
            _isStartLoadPreload = true;
            LoadAndShowCurrent(successAction, failAction);
        }
    }

    private void FallBackOnPreload(Action<Reward> successAction, Action failAction)
    {
        if (!_isStartLoadPreload)
        {
            Print("首次播放实时加载失败，尝试播放预加载，但是预加载没有开始");
            failAction();
            return;
        }

        Print($"首次播放实时加载失败，尝试播放预加载,_nowIndex:{NowIndex}");
        Current.Show(SuccessBack(successAction), () =>
        {
            Flip();
            failAction();
        });
    }

    private void LoadAndShowCurrent(Action<Reward> successAction, Action failAction) =>
        Current.RequestAndShow(SuccessBack(successAction), () =>
        {
            LoadNextAd();
            failAction();
        });

    private Action<Reward> SuccessBack(Action<Reward> successAction) => reward =>
    {
        // The next load starts before the caller's action, so an exception there cannot prevent
        // the preload.
        LoadNextAd();
        successAction(reward);
    };

    private void LoadNextAd()
    {
        Flip();
        Print($"预加载广告播放完成,预加载下一个:{NowIndex}");
        Current.RequestRewardedAd();
    }
}
