using Crumbtown.Game.Framework.Messaging;

namespace Crumbtown.Tests.Framework;

/// <summary>A run with a messenger, a camera and one screen canvas, for behaviours that need no more of the game.</summary>
public abstract class BareStage : IDisposable
{
    protected BareStage()
    {
        Host = new HeadlessHost(_ => Stage.Scene.Holding(new Node().With(new MessengerComponent(), new Camera()), Ui));
        Host.Start();
    }

    protected HeadlessHost Host { get; }

    protected Node Ui { get; } = Canvas.OnScreen("Ui");

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Host.TakeErrors());
    }

    /// <summary>Puts a component on a node in the middle of the screen.</summary>
    protected T Place<T>(T component) where T : Component
    {
        Ui.AddChild(new Node().Sized(200).With(component));
        return component;
    }
}
