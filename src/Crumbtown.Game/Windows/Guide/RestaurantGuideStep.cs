using Crumbtown.Game.State.Guide;

namespace Crumbtown.Game.Windows.Guide;

/// <summary>The script of a step of the restaurant guide; it sits on the node of its <see cref="Step"/>.</summary>
public abstract class RestaurantGuideStep : Component
{
    protected void Finish() => Global.System<IGameGuideSystem>().NextGuide(Node.Get<Step>().EventName);

    /// <summary>Waits, unless the step is hidden meanwhile, which cancels the rest.</summary>
    protected Tween Wait(float seconds) => Node.Delay(seconds).StopWhenHidden();

    protected static Tween ShrinkInto(Node thing, Node target)
    {
        thing.ScaleTo(0.1f, 0.5f);
        return thing.MoveToScreen(target.ScreenPosition, 0.6f).StopWhenHidden();
    }
}
