namespace Crumbtown.Benchmarks;

/// <summary>What one frame cost, in milliseconds and bytes allocated. Drawing includes showing the picture.</summary>
internal readonly record struct Frame(double Update, double Draw, long Bytes)
{
    public double Whole => Update + Draw;
}
