namespace Crumbtown.Game.Framework.Scenes;

/// <summary>What the game does while it enters a scene.</summary>
public abstract class ISceneState(SceneStateController controller, SceneName scene)
{
    public string StateName { get; } = scene.ToString();

    protected SceneStateController Controller { get; } = controller;

    public override string ToString() => $"[I_SceneState: StateName={StateName}]";

    /// <summary>Runs in the first frame after the switch, before the objects of the new scene exist.</summary>
    public virtual void StateBegin()
    {
    }

    public virtual void StateEnd()
    {
    }

    /// <summary>Runs in every frame until the scene has loaded.</summary>
    public virtual void StateUpdate()
    {
    }
}
