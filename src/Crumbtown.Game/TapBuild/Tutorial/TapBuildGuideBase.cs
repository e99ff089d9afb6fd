using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Guide;

namespace Crumbtown.Game.TapBuild.Tutorial;

/// <summary>What a tutorial step does: a routine that starts whenever its node is shown, and is dropped when it is hidden.</summary>
public abstract class TapBuildGuideBase : Component
{
    /// <summary>Seconds that every text stands before anything else happens.</summary>
    protected const float ReadingTime = 1;

    private const float AnimationTime = 0.5f;

    /// <summary>The step's text.</summary>
    public TextId MessageConfigId { get; init; }

    protected static TapBuildGameManager Manager => TapBuildGameManager.Instance;

    protected Node SmallPeopleTran => Node["Speech/Cat"];

    protected Node MessageTran => Node["Speech/Bubble"];

    protected Label MessageText => MessageTran["TxtM_Message"].Get<Label>();

    protected abstract Task Run();

    protected virtual void AddListener()
    {
    }

    /// <summary>Whether a window lies over what the step is about; such a step waits, and its time does not run meanwhile.</summary>
    protected bool IsCovered => Node.Get<Step>().YieldsToWindows && GameEntry.UI.HasWindowInFront;

    protected sealed override void OnEnable()
    {
        AddListener();
        Begin().Forget();
    }

    protected sealed override void OnDisable()
    {
        Node.CancelAll();
        SmallPeopleTran.CancelAll();
        MessageTran.CancelAll();
    }

    /// <summary>Shows the step's text, and waits while it is read.</summary>
    protected Tween Say()
    {
        MessageText.Text = Words.Of(MessageConfigId);
        return Node.Delay(ReadingTime);
    }

    protected void NextGuide() => Manager.NextGuide(Node.Get<Step>().EventName);

    protected async Task Advance(TapGuidAutoNext autoNext)
    {
        if (!autoNext.AutoNext)
            return;

        var seen = 0f;
        await Node.Until(() => (seen += IsCovered ? 0 : Clock.DeltaTime) >= autoNext.DelayTime);
        NextGuide();
    }

    private async Task Begin()
    {
        if (IsCovered)
            await Node.Until(() => !IsCovered);
        await Run();
    }

    protected Tween PlaySmallPeopleAnimation(Vector2 start, Vector2 end) =>
        SmallPeopleTran.At(start).MoveTo(end, AnimationTime).Eased(Ease.OutBack);

    protected Tween PlayMessageAnimation() => MessageTran.Scaled(0).ScaleTo(1, AnimationTime).Eased(Ease.OutBack);

    protected void SetColorTransparency(float alpha) => MessageText.Color = MessageText.Color.WithAlpha(alpha);
}
