namespace Crumbtown.Game.Windows.Wheel;

/// <summary>Which way the wheel turns; the value is the sign of its angle's change.</summary>
public enum SpinDirection
{
    Counterclockwise = -1,
    Clockwise = 1,
}
