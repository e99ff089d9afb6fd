using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Windows;

namespace Crumbtown.Game.Framework.Scenes;

/// <summary>The cover over a change of scene. The new scene hides it when it is ready.</summary>
public sealed partial class UISceneLoading : SingleonMono<UISceneLoading>
{
    private const float UpdateInterval = 0.5f;
    private const float FadeSeconds = 0.25f;

    private static readonly string[] LoadingStates = ["Loading", "Loading.", "Loading..", "Loading..."];

    private Label m_TxtM_Loading = null!;
    private int currentLoadingState;
    private float lastUpdateTime;

    public bool IsShown { get; private set; }

    public void OnShow()
    {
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
        if (Clock.Time - lastUpdateTime <= UpdateInterval)
            return;

        m_TxtM_Loading.Text = LoadingStates[currentLoadingState];
        currentLoadingState = (currentLoadingState + 1) % LoadingStates.Length;
        lastUpdateTime = Clock.Time;
    }

    private void SetShown(bool shown)
    {
        Node.KillTweens();
        var group = Node.Get<OpacityGroup>();
        (IsShown, group.TakesPointer, group.Alpha) = (shown, shown, 1);
    }
}
