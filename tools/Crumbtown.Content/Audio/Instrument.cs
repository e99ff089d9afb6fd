namespace Crumbtown.Content.Audio;

/// <summary>A sine at a multiple of the note's frequency, which falls to 1/e in <paramref name="Decay"/> seconds.</summary>
internal readonly record struct Overtone(double Ratio, double Gain, double Decay);

/// <summary>A voice of decaying sines and a breath of noise. The release is the time it takes to fade after a note ends.</summary>
internal sealed record Instrument(double Attack, double Release, params Overtone[] Overtones)
{
    private const double HighestFrequency = 12_000;
    private const double Inaudible = 0.0002;
    private const double BendSeconds = 0.035;
    private const double VibratoRate = 5.2;

    private static readonly Dictionary<string, Instrument> Band = new()
    {
        ["marimba"] = new(0.003, 0.35, new(1, 1, 0.38), new(4, 0.22, 0.07), new(9.2, 0.04, 0.02)),
        ["bell"] = new(0.003, 0.7, new(1, 1, 0.55), new(2, 0.22, 0.3), new(3, 0.08, 0.16), new(5.4, 0.04, 0.05)),
        ["piano"] = new(0.006, 0.25, new(1, 1, 0.9), new(1.002, 0.3, 0.9), new(2, 0.4, 0.5), new(3, 0.14, 0.28), new(4, 0.07, 0.14)),
        ["guitar"] = new(0.005, 0.14, new(1, 1, 0.4), new(2, 0.55, 0.24), new(3, 0.3, 0.14), new(4, 0.12, 0.09), new(5, 0.07, 0.05)),
        ["bass"] = new(0.008, 0.09, new(1, 1, 0.6), new(2, 0.55, 0.35), new(3, 0.2, 0.18), new(4, 0.07, 0.1)),
        ["flute"] = new(0.05, 0.14, new(1, 1, 2.5), new(2, 0.2, 2), new(3, 0.08, 1.5)) { Vibrato = 0.004, Noise = 0.03, NoiseDecay = 0.15 },
        ["strings"] = new(0.35, 0.5, new(0.998, 0.6, 6), new(1.002, 0.4, 6), new(2.003, 0.22, 5), new(2.996, 0.09, 4)),
        ["bubble"] = new(0.004, 0.08, new(1, 1, 0.06), new(2, 0.12, 0.03)) { Bend = -0.5 },
        ["wood"] = new(0.002, 0.05, new(1, 1, 0.025), new(2.6, 0.3, 0.012)) { Noise = 0.15, NoiseDecay = 0.006 },
        ["drum"] = new(0.004, 0.1, new Overtone(1, 1, 0.08)) { Bend = 1 },
        ["shaker"] = new(0.012, 0.05) { Noise = 1, NoiseDecay = 0.03 },
        ["swish"] = new(0.07, 0.1) { Noise = 1, NoiseDecay = 0.09 },
    };

    /// <summary>How far from its frequency a note starts, as a fraction of it.</summary>
    public double Bend { get; init; }

    public double Vibrato { get; init; }

    /// <summary>The gain of noise, which is filtered to a band about the note's frequency.</summary>
    public double Noise { get; init; }

    public double NoiseDecay { get; init; } = 1;

    public static Instrument Named(string name) => Band.GetValueOrDefault(name) ?? throw new FormatException($"no instrument \"{name}\"");

    public float[] Play(int pitch, double seconds)
    {
        var frequency = Harmony.Frequency(pitch);
        var samples = new float[Wave.Samples(seconds + Release)];
        var phases = Phases(frequency, samples.Length);
        foreach (var overtone in Overtones.Where(overtone => overtone.Ratio * frequency < HighestFrequency))
        {
            var (gain, fall) = (overtone.Gain, FallPerSample(overtone.Decay));
            for (var i = 0; i < samples.Length && gain > Inaudible; i++, gain *= fall)
                samples[i] += (float)(gain * Math.Sin(phases[i] * overtone.Ratio));
        }

        if (Noise > 0)
            AddNoise(samples, frequency);
        Wave.Fade(samples, Attack, Release);
        return samples;
    }

    private double[] Phases(double frequency, int count)
    {
        var phases = new double[count];
        var (bend, fall) = (Bend, FallPerSample(BendSeconds));
        for (var i = 1; i < count; i++, bend *= fall)
        {
            var waver = Vibrato == 0 ? 0 : Vibrato * Math.Sin(Math.Tau * VibratoRate * i / Wave.SampleRate);
            phases[i] = phases[i - 1] + Math.Tau * frequency * (1 + bend + waver) / Wave.SampleRate;
        }

        return phases;
    }

    private void AddNoise(float[] samples, double frequency)
    {
        var random = new Random(samples.Length); // Seeded, so that equal scores give equal bytes.
        var tuning = 2 * Math.Sin(Math.PI * Math.Min(frequency, Wave.SampleRate / 8.0) / Wave.SampleRate);
        var (gain, fall, low, band) = (Noise, FallPerSample(NoiseDecay), 0.0, 0.0);
        for (var i = 0; i < samples.Length; i++, gain *= fall)
        {
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - 0.7 * band);
            samples[i] += (float)(gain * band);
        }
    }

    private static double FallPerSample(double decay) => Math.Exp(-1 / (decay * Wave.SampleRate));
}
