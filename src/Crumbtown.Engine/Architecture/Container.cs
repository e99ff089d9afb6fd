using System.Runtime.InteropServices;

namespace Crumbtown.Engine.Architecture;

/// <summary>Holds models, systems and utilities by interface, runs commands and delivers typed events.</summary>
public abstract class Container
{
    private readonly Dictionary<Type, object> _members = [];
    private readonly Dictionary<Type, object> _events = [];
    private readonly List<IMember> _models = [];
    private readonly List<IMember> _systems = [];
    private bool _initialized;

    public MessageBus Messages { get; } = new();

    public void RegisterModel<T>(T model) where T : class, IModel => Register(model, _models);

    public void RegisterSystem<T>(T system) where T : class, ISystem => Register(system, _systems);

    public void RegisterUtility<T>(T utility) where T : class, IUtility => _members[typeof(T)] = utility;

    public T GetModel<T>() where T : class, IModel => Get<T>();

    public T GetSystem<T>() where T : class, ISystem => Get<T>();

    public T GetUtility<T>() where T : class, IUtility => Get<T>();

    public void SendCommand(AbstractCommand command)
    {
        command.SetArchitecture(this);
        command.Execute();
    }

    public TResult SendCommand<TResult>(AbstractCommand<TResult> command)
    {
        command.SetArchitecture(this);
        return command.Execute();
    }

    public void SendEvent<T>() where T : new() => SendEvent(new T());

    public void SendEvent<T>(T notice) => EventOf<T>().Trigger(notice);

    public IDisposable RegisterEvent<T>(Action<T> listener) => EventOf<T>().Register(listener);

    /// <summary>Tears down the systems and then the models, each in the order of registration.</summary>
    public virtual void Deinit()
    {
        OnDeinit();
        foreach (var member in _systems.Concat(_models).Where(member => member.Initialized))
            member.Deinit();
        _systems.Clear();
        _models.Clear();
        _members.Clear();
    }

    /// <summary>Registers the members; the models are then initialised in that order, and the systems after them.</summary>
    protected abstract void OnRegister();

    protected virtual void OnDeinit()
    {
    }

    private protected void Build()
    {
        OnRegister();
        _initialized = true;

        // A copy, since a member may register another while it initialises.
        foreach (var member in _models.Concat(_systems).ToList())
            member.Init();
    }

    private void Register<T>(T member, List<IMember> kind) where T : class, IMember
    {
        member.SetArchitecture(this);
        _members[typeof(T)] = member;
        kind.Add(member);
        if (_initialized)
            member.Init();
    }

    private T Get<T>() where T : class => (T)_members.GetValueOrDefault(typeof(T))!;

    private Signal<T> EventOf<T>() =>
        (Signal<T>)(CollectionsMarshal.GetValueRefOrAddDefault(_events, typeof(T), out _) ??= new Signal<T>());
}
