/*
 * Reports the EventName of the Step on the same node to IGameGuideSystem, from a button click or a
 * timer started in OnEnable; mIsClick, reset at each showing, lets only the first click count.
 */
using Crumbtown.Game.State.Guide;

namespace Crumbtown.Game.Windows.Guide;

/// <summary>Finishes the guide step of its node at a click or, if it is automatic, after a delay.</summary>
public sealed class GuideNext : Component, IGlobalController
{
    private bool mIsClick;

    public Button? btnNext { get; init; }

    public bool IsAutoNext { get; init; }

    public float delayTime { get; init; }

    public void NextStep()
    {
        if (!mIsClick)
            Finish();
    }

    public void OnBtnClick()
    {
        if (mIsClick)
            return;
        mIsClick = true;
        Finish();
    }

    protected override void OnEnable()
    {
        mIsClick = false;
        btnNext?.Clicked += OnBtnClick;
        // Hiding the step cancels the timer, and a click before it runs out makes NextStep do
        // nothing.
        if (IsAutoNext)
            new Subscription(Node.Delay(delayTime, NextStep).Cancel).UntilDisabled(this);
    }

    protected override void OnDisable() => btnNext?.Clicked -= OnBtnClick;

    private void Finish() => this.GetSystem<IGameGuideSystem>().NextGuide(Node.Get<Step>().EventName);
}
