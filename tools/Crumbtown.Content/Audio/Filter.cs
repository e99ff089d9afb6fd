namespace Crumbtown.Content.Audio;

/// <summary>Second-order Butterworth filters, which keep a sound out of the band of another.</summary>
internal static class Filter
{
    private const double Lowest = 20;
    private const double Highest = 20_000;

    /// <summary>Lets through what is above the cut; at the cut it is 3 dB down.</summary>
    public static void HighPass(Span<float> samples, double cut)
    {
        if (cut > Lowest)
            Run(samples, cut, high: true);
    }

    public static void LowPass(Span<float> samples, double cut)
    {
        if (cut < Highest)
            Run(samples, cut, high: false);
    }

    private static void Run(Span<float> samples, double cut, bool high)
    {
        var w = Math.Tau * cut / Wave.SampleRate;
        var (cos, alpha) = (Math.Cos(w), Math.Sin(w) / Math.Sqrt(2));
        var (b0, b1) = high ? ((1 + cos) / 2, -(1 + cos)) : ((1 - cos) / 2, 1 - cos);
        var (a0, a1, a2) = (1 + alpha, -2 * cos, 1 - alpha);
        var (x1, x2, y1, y2) = (0.0, 0.0, 0.0, 0.0);
        foreach (ref var sample in samples)
        {
            var y = (b0 * sample + b1 * x1 + b0 * x2 - a1 * y1 - a2 * y2) / a0;
            (x2, x1, y2, y1) = (x1, sample, y1, y);
            sample = (float)y;
        }
    }
}
