/*
 * Binds one head slot of the window to a customer. SetInfo fills and shows the slot, Clear empties
 * and hides it, and in between the window calls Update regularly to renew the countdown.
 */
using Crumbtown.Game.Restaurant.Customers;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Restaurant.Hud;

/// <summary>One slot for a customer who is on the way or has just arrived.</summary>
public sealed class HeadInfo : IGlobalController
{
    private readonly Node _slot;
    private readonly Image _icon;
    private readonly Node _timeObj;
    private readonly CountdownLabel _time;
    private readonly Node _arrived;
    private Action<int, int>? _action;
    private int _index;

    public HeadInfo(Node slot)
    {
        _slot = slot;
        _icon = slot["Image/icon"].Get<Image>();
        _timeObj = slot["TimeImg"];
        _time = slot["TimeImg/TxtTime"].Get<CountdownLabel>();
        _arrived = slot["Arrived"];
        // Added once for the life of the slot; OnBtnClick reads the present Data and action, so
        // SetInfo can change customers without adding another handler.
        slot.Get<Button>().Clicked += OnBtnClick;
    }

    public GameNpcData? Data { get; private set; }

    /// <summary>Shows a customer; a click hands the customer's id and the index to the action.</summary>
    public void SetInfo(GameNpcData data, int index, Action<int, int>? action)
    {
        (Data, _index, _action) = (data, index, action);
        _icon.Sprite = this.GetSystem<IGameNpcSystem>().GetNpcHeadSpriteByNpcId(data.ID);
        SetActive(true);
        Update();
    }

    public void Clear()
    {
        Data = null;
        SetActive(false);
    }

    public void SetActive(bool active) => _slot.Active = active;

    public void Update()
    {
        if (!_slot.Active || Data == null)
            return;

        var seconds = Data.UnlockTime.Value;
        // The time shows while a customer is waiting with seconds left; otherwise the gift takes
        // its place. So 90 seconds in WaitVerify show the time, while 0 seconds or the state
        // VerifyFinish show the gift.
        _timeObj.Active = seconds > 0 && Data.NpcState == Enum_NpcState.WaitVerify;
        _arrived.Active = !_timeObj.Active;
        _time.Show(seconds);
    }

    private void OnBtnClick()
    {
        if (Data != null)
            _action?.Invoke(Data.ID, _index);
    }
}
