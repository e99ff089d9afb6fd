namespace Crumbtown.Engine.Architecture;

/// <summary>A model, system or command: it is told its container before it is used.</summary>
public abstract class Participant : IController
{
    private Container? _container;

    public Container GetArchitecture() => _container ?? throw new InvalidOperationException($"{GetType().Name} is in no container yet.");

    public void SetArchitecture(Container container) => _container = container;
}
