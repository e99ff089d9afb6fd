using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Windows;

namespace Crumbtown.Game.Framework.Scenes;

/// <summary>The cover over a change of scene. The new scene hides it when it is ready.</summary>
public sealed partial class UISceneLoading : SingleonMono<UISceneLoading>
{
    private const float UpdateInterval = 0.5f;

    private static readonly string[] LoadingStates = ["Loading", "Loading.", "Loading..", "Loading..."];

    private Label m_TxtM_Loading = null!;
    private int currentLoadingState;
    private float lastUpdateTime;

    public bool IsShown => Node.Active;

    public void OnShow() => Node.Active = true;

    public void OnHide() => Node.Active = false;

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
}
