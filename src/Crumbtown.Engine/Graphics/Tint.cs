namespace Crumbtown.Engine.Graphics;

/// <summary>How a sprite's colours are changed: turned grey, multiplied by a colour, and lightened by a share from 0 to 1.</summary>
public readonly record struct Tint(Color Color, bool Grey = false, float Brightness = 0)
{
    public static Tint None => new(Color.White);

    internal Tint Opaque => this with { Color = Color.WithAlpha(1) };

    /// <summary>The same as rows of a colour matrix, without the opacity.</summary>
    internal float[] ToMatrix()
    {
        float[] matrix = new float[20], lightness = [0.3f, 0.59f, 0.11f], channels = [Color.R, Color.G, Color.B];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                matrix[row * 5 + column] = (Grey ? lightness[column] : row == column ? 1 : 0) * channels[row] / 255 * (1 + Brightness);
        }

        matrix[18] = 1;
        return matrix;
    }
}
