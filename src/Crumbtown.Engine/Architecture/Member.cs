namespace Crumbtown.Engine.Architecture;

/// <summary>What a container initialises and tears down.</summary>
public interface IMember : IController
{
    bool Initialized { get; }

    void SetArchitecture(Container container);

    void Init();

    void Deinit();
}

/// <summary>State, usually bound to saved keys.</summary>
public interface IModel : IMember;

/// <summary>Rules that work on models.</summary>
public interface ISystem : IMember;

/// <summary>A service without a life cycle.</summary>
public interface IUtility;

public abstract class Member : Participant, IMember
{
    public bool Initialized { get; private set; }

    public void Init()
    {
        OnInit();
        Initialized = true;
    }

    public void Deinit()
    {
        OnDeinit();
        Initialized = false;
    }

    protected virtual void OnInit()
    {
    }

    protected virtual void OnDeinit()
    {
    }
}

public abstract class AbstractModel : Member, IModel;

public abstract class AbstractSystem : Member, ISystem;
