using Crumbtown.Game.Framework.Entry;

namespace Crumbtown.Game.Framework.Scenes;

/// <summary>Runs the current scene state until its scene has loaded, and keeps the arguments of the switch for it.</summary>
public sealed class SceneStateController : FrameworkComponent
{
    private bool m_bRunBegin;
    private SceneLoad? _load;
    private Action? mLoadFinish;
    private IReadOnlyDictionary<string, object>? sceneOneshotData;

    public ISceneState? State { get; private set; }

    /// <summary>Ends the current state and installs another. With the empty text for a scene's name no scene is loaded.</summary>
    public void SetState(ISceneState state, string loadSceneName, Action? action = null, IReadOnlyDictionary<string, object>? param = null)
    {
        (mLoadFinish, sceneOneshotData, m_bRunBegin) = (action, param, false);
        if (loadSceneName.Length > 0)
            _load = Stage.LoadScene(loadSceneName);
        State?.StateEnd();
        State = state;
    }

    public void WriteSceneData(IReadOnlyDictionary<string, object>? data) => sceneOneshotData = data;

    /// <summary>Gives the arguments of the switch, once.</summary>
    public IReadOnlyDictionary<string, object>? ReadSceneData()
    {
        var data = sceneOneshotData;
        sceneOneshotData = null;
        return data;
    }

    protected override void OnUpdate()
    {
        if (_load is { IsDone: true } || State is null)
            return;

        if (!m_bRunBegin)
        {
            m_bRunBegin = true;
            State.StateBegin();
            mLoadFinish?.Invoke();
        }

        State.StateUpdate();
    }
}
