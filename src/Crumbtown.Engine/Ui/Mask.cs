namespace Crumbtown.Engine.Ui;

/// <summary>Hides, from sight and from the pointer, whatever below it lies outside its node's rectangle.</summary>
public sealed class Mask : ViewModifier
{
    internal override void Modify(ref ViewState state) => state.Clip = state.Clip.Intersect(state.Rect.Transform(state.Matrix));
}
