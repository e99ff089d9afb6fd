namespace Crumbtown.Game.State.Container;

/// <summary>Gives a window or view <c>this.GetModel</c>, <c>this.SendCommand</c> and the rest on <see cref="Global"/>.</summary>
public interface IGlobalController : IController
{
    Engine.Architecture.Container IController.GetArchitecture() => Global.Instance;
}
