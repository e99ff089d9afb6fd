namespace Crumbtown.Game.TapBuild.Modules;

/// <summary>A service of the board that is no scene object. It lives for one visit to the scene.</summary>
public abstract class GameSystemComponent
{
    /// <summary>Higher priorities tick first; equal ones keep the order of their creation.</summary>
    public virtual int Priority => 0;

    public virtual void OnAwake()
    {
    }

    public virtual void OnStart()
    {
    }

    public virtual void Update(float elapseSeconds, float realElapseSeconds)
    {
    }

    public virtual void Shutdown()
    {
    }
}
