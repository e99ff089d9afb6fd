/*
 * Mirrors a DailyBuffer onto a box with a progress bar. OnCreate finds the nodes that the handlers
 * use, and OnEnable subscribes them, which also delivers the current values. The state shows or
 * hides the box and starts the pop-up; the progress drains the bar and starts the prompt. A click
 * opens the message window for the boost's type.
 */
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.TapBuild.Workers;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Windows.Counters;

/// <summary>A boost's offer on the board's heads-up window: it pops up, runs down, and shakes when it is about to go.</summary>
public abstract partial class UIBufferBase : Component
{
    private const string ShowState = "show";
    private const string PromptState = "prompt";
    private const float PromptFrom = 0.8f;

    private int mLastState = -1;
    private string? mLastStateName;
    private Node _box = null!;
    private Image _pro = null!;

    protected abstract DailyBuffer Buffer { get; }

    protected abstract Enum_MiniBufferType BufferType { get; }

    public void PlayShowAnimation(Action? callback = null) => DelayRunEffectCallback(Node.Get<Animator>(), ShowState, callback);

    public void PlayPromptAnimation(Action? callback = null) => DelayRunEffectCallback(Node.Get<Animator>(), PromptState, callback);

    /// <summary>Plays a state, unless it was the last one started, and runs the callback after its length.</summary>
    public void DelayRunEffectCallback(Animator animator, string stateName, Action? callback)
    {
        // Progress keeps being reported after the prompt has begun, and without this check each
        // report would restart it. A skipped call drops its callback too.
        if (mLastStateName == stateName)
            return;
        mLastStateName = stateName;
        animator.Play(stateName);
        if (callback != null)
            Node.Delay(animator.LengthOf(stateName), callback).StopWhenHidden();
    }

    protected override void OnCreate()
    {
        _box = Node["box"];
        _pro = _box.FindDeep("Pro")!.Get<Image>();
        _box.Get<Button>().Clicked += () => GameEntry.UI.OpenWindow(GameWindows.UIMiniBufferGetMessage, BufferType);
    }

    protected override void OnEnable()
    {
        // The state goes first, so an offer enabled late in its run starts the pop-up and then the
        // prompt, and ends on the prompt.
        Buffer.State.RegisterWithValue(ShowOffer).UntilDisabled(this);
        Buffer.Progress.RegisterWithValue(ShowProgress).UntilDisabled(this);
    }

    private void ShowOffer(int state)
    {
        _box.Active = state == DailyBuffer.Shown;
        // Enabling delivers the state again, so comparing it with the last one keeps an offer
        // already shown from popping up twice.
        if (state != mLastState && state == DailyBuffer.Shown)
            PlayShowAnimation();
        mLastState = state;
    }

    private void ShowProgress(float progress)
    {
        // At a progress of 0.85 the prompt is due, as 0.8 has been passed, and the bar is filled
        // to 0.15.
        if (progress >= PromptFrom && Buffer.State.Value == DailyBuffer.Shown)
            PlayPromptAnimation();
        _pro.FillByPixels(1 - progress);
    }
}
