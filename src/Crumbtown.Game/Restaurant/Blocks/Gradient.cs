namespace Crumbtown.Game.Restaurant.Blocks;

/// <summary>The colours at the two ends of a line, as red, green, blue and alpha from 0 to 1.</summary>
public readonly record struct Gradient(Vector4 Start, Vector4 End)
{
    public Color At(float share)
    {
        var color = Vector4.Lerp(Start, End, share);
        return Color.FromShares(color.X, color.Y, color.Z, color.W);
    }
}
