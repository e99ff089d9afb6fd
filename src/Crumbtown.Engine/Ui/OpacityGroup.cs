namespace Crumbtown.Engine.Ui;

/// <summary>Fades its node and all below it, and can let the pointer through them.</summary>
public sealed class OpacityGroup : ViewModifier
{
    public float Alpha { get; set; } = 1;

    public bool TakesPointer { get; set; } = true;

    internal override void Modify(ref ViewState state)
    {
        state.Opacity *= Alpha;
        state.TakesPointer &= TakesPointer;
    }

    internal override Action CaptureLook()
    {
        var look = (Alpha, TakesPointer);
        return () => (Alpha, TakesPointer) = look;
    }
}
