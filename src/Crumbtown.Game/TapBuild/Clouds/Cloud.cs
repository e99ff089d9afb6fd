/*
 * Shows one cloud's state and answers taps on it. ShopAreaCtr works out the state and pushes it in
 * through SetState and the progress and glitter setters; the cloud decides nothing about opening.
 * A tap on a waiting cloud is passed on through OnHandleClick, while in any other state it plays a
 * refusal sound and shows a hint.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.TapBuild.Effects;
using Crumbtown.Game.TapBuild.Gestures;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.TapBuild.Clouds;

/// <summary>A cloud over four cells of the board.</summary>
public sealed partial class Cloud(int index, int[] grids) : Component
{
    private const int LastCloudWithBothHints = 6;
    private const float HintSeconds = 1.5f;

    /// <summary>Raised by a tap on the waiting cloud.</summary>
    public event Action<Cloud>? OnHandleClick;

    public int Index => index;

    /// <summary>The ids of the cells that it covers.</summary>
    public int[] Grids => grids;

    public CloudState State { get; private set; }

    private Node Puff => Node["Puff"];

    public void SetState(CloudState state)
    {
        // Checked first, so an undefined value changes nothing.
        if (!Enum.IsDefined(state))
            throw new ArgumentOutOfRangeException(nameof(state));

        State = state;
        Puff["Face/Open"].Active = state == CloudState.WaitLock;
        // None leaves the visibility as it was; Lock and WaitLock show the cloud, UnLock hides it.
        if (state != CloudState.None)
            SetActive(state != CloudState.UnLock);
        // Sends one message per covered cell, and the cell with that id unlocks itself. Setting
        // UnLock again repeats the messages harmlessly, because a cell only ever ORs the flag.
        if (state == CloudState.UnLock)
            Array.ForEach(grids, id => GameEntry.Messenger.Broadcast(GameTapBuildEventName.EVENT_GRID_UNLOCK, id));
    }

    public void SetActive(bool active) => Node.Active = active;

    public void SetProgressActive(bool active) => Puff["Face/Trans_Pro"].Active = active;

    /// <summary>A cloud within reach glitters and shows its number in full colour.</summary>
    public void SetWaitObjActive(bool active)
    {
        Puff["Face/Wait"].Active = active;
        Puff["Face/TxtM_Index"].Get<Label>().Alpha = active ? 1 : 0.4f;
    }

    /// <summary>
    /// Takes a fraction of the level's experience: 30 gained of 120 needed arrives as 0.25.
    /// </summary>
    public void UpdateProgress(float fill) => Puff["Face/Trans_Pro/pro_progress"].Get<Image>().FillAmount = fill;

    public Vector2 GetProgressPos() => Puff["Face/Trans_Pro"].WorldPosition;

    protected override void OnCreate()
    {
        var listener = EventTriggerListener.Get(Node);
        listener.onDown += (_, _) => Wobble();
        listener.onClick += OnClick;
    }

    private void Wobble()
    {
        // Without the rewind, a quick second tap would punch from a half-shrunk scale.
        Puff.RewindTweens();
        Puff.PunchScale(-0.06f, 0.3f);
    }

    private void OnClick(Node clicked)
    {
        Log.Debug(clicked.Name);
        if (State == CloudState.WaitLock)
        {
            OnHandleClick?.Invoke(this);
            return;
        }

        // Clouds 0 to 6 show either hint at about even odds; from 7 on, the first test fails and
        // the hint is always to keep baking.
        var useBoxes = index <= LastCloudWithBothHints && RandomKit.GetRandomDouble() > 0.5;
        SoundSetting.Play(UiSound.Refuse);
        HintBubble.Show(Node["Hint"], Node.WorldPosition, useBoxes ? TextId.CloudHintUseBoxes : TextId.CloudHintKeepBaking, HintSeconds);
    }
}
