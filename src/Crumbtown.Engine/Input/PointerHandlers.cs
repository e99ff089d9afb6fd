namespace Crumbtown.Engine.Input;

// The pointer hits the front graphic that takes it. An event goes to the nearest node, from that graphic upwards, that has a running
// component with the event's interface, and there to every such component.

/// <summary>Hears presses. A release follows every press; a click follows if it ends over the same node and nothing was dragged.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer)
    {
    }

    void OnPointerUp(PointerEvent pointer)
    {
    }

    void OnClick(PointerEvent pointer)
    {
    }
}

public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears drags. When the dragged node is not the pressed one, the pressed one first gets a cancelled release.</summary>
public interface IDragHandler
{
    /// <summary>False passes a drag that is about to begin on to the nodes above.</summary>
    bool WantsDrag(PointerEvent pointer) => true;

    /// <summary>A press that may become a drag.</summary>
    void OnPotentialDrag(PointerEvent pointer)
    {
    }

    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer)
    {
    }
}

public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}

public interface IWheelHandler
{
    /// <summary>False passes the wheel on to the nodes above.</summary>
    bool WantsWheel => true;

    void OnWheel(PointerEvent pointer);
}
