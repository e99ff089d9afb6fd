namespace Crumbtown.Game.TapBuild.Orders;

/// <summary>The daily side of the order board: two chests, the full-drop boost and the star boost.</summary>
public interface IAdDailyTaskModel : IModel
{
    /// <summary>Raised after every change that the order board shows.</summary>
    Signal UpdateHandleEvent { get; }

    /// <summary>The star boxes still to be rolled.</summary>
    SavedIntProperty StarBoxTotal { get; }

    /// <summary>The orders handed in today.</summary>
    SavedIntProperty DailySubTaskTotal { get; }

    /// <summary>The first chest was taken today.</summary>
    SavedBoolProperty Box1Status { get; }

    /// <summary>The second chest was taken today.</summary>
    SavedBoolProperty Box2Status { get; }

    /// <summary>The chests' reset button is shown.</summary>
    SavedBoolProperty RefreshBtnState { get; }

    /// <summary>The free chest resets left.</summary>
    SavedIntProperty TryTimes { get; }

    /// <summary>The seconds left of the full-drop boost.</summary>
    SavedFloatProperty RemainingTime { get; }

    /// <summary>The star boost's offer.</summary>
    DailyBuffer StarBoxBuffer { get; }

    /// <summary>The full-drop boost's offer.</summary>
    DailyBuffer RemainingTimeBoxBuffer { get; }

    void Update(float deltaTime);

    void HandlePause(bool paused, DateTime now);

    /// <summary>Closes both chests again and clears the day's count.</summary>
    void ResetDaily();

    void ShowAllBuffer();

    void AddSubmitTaskTotal();

    /// <summary>The full-drop boost is running.</summary>
    bool IsRemainingTime();

    bool ConsumeStarBox();

    (bool CanUse, int SecondsLeft) IsCanUseCap();

    (bool CanUse, int SecondsLeft) IsCanUseStarBox();

    void StartCapTimer();

    void StartStarBox();

    bool ConsumeTryTimes();

    bool IsStarBox();

    /// <summary>Marks a chest as taken: 0 is the first.</summary>
    void UpdateBoxStatus(int index);
}
