using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Windows;

namespace Crumbtown.Game.Framework.Scenes;

/// <summary>The cover over a change of scene. The new scene hides it when it is ready.</summary>
public sealed partial class UISceneLoading : SingleonMono<UISceneLoading>
{
    private const float UpdateInterval = 0.5f;
    private const float FadeSeconds = 0.25f;

    // "Loading", "Loading.", "Loading.." and "Loading..." in English.
    private static readonly string[] LoadingDots = ["", ".", "..", "..."];

    private Label m_TxtM_Loading = null!;
    private int currentLoadingState;
    private float lastUpdateTime;

    public bool IsShown { get; private set; }

    public void OnShow()
    {
        m_TxtM_Loading.Text = StateText();
        SetShown(true);
        Node.Active = true;
    }

    /// <summary>Lets the pointer through at once, but fades: a scene loads within two frames, and the cover would only flash.</summary>
    public void OnHide()
    {
        if (!IsShown)
        {
            Node.Active = false;
            return;
        }

        SetShown(false);
        Node.FadeTo(0, FadeSeconds).Eased(Ease.InQuad).OnComplete(() => Node.Active = false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.BindWidgets();
    }

    protected override void OnUpdate()
    {
        if (Clock.Time - lastUpdateTime > UpdateInterval)
            ShowNextState();
    }

    private void ShowNextState()
    {
        m_TxtM_Loading.Text = StateText();
        currentLoadingState = (currentLoadingState + 1) % LoadingDots.Length;
        lastUpdateTime = Clock.Time;
    }

    private string StateText() => GameEntry.Config.GetLanguageMsg(TextId.Loading.Value) + LoadingDots[currentLoadingState];

    private void SetShown(bool shown)
    {
        Node.KillTweens();
        var group = Node.Get<OpacityGroup>();
        (IsShown, group.TakesPointer, group.Alpha) = (shown, shown, 1);
    }
}
