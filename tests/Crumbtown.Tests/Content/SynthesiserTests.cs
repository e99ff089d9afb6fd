/*
 * Renders short scores through Synthesiser and measures the samples for length, level, silence and
 * pitch. The sound comes from Sine, a SoundFont that TinySoundFont assembles byte by byte in
 * memory and that the tests share. Its plain sine makes the results predictable: Frequency tells
 * where a note must lie, Power measures how much of it is there, and LoudestTenth gives the level.
 */
using System.Text;
using Crumbtown.Content;
using Crumbtown.Content.Audio;
using MeltySynth;

namespace Crumbtown.Tests.Content;

/// <summary>The renderer, on a SoundFont of one sine that the test makes, so that no large SoundFont is needed.</summary>
public sealed class SynthesiserTests
{
    private static readonly SoundFont Sine = new(new MemoryStream(TinySoundFont()));

    [Fact]
    public void MusicLoopsAtTheLengthOfItsScoreAndAtItsLevel()
    {
        // At tempo 120 a step lasts 0.25 s; six steps of A4, a rest and C5 make eight, or 2 s.
        var samples = Render("tempo 120\nlevel -30\nroom 0.2\nsection a\nplay piano 1 A4:6 . C5\nloop a");

        Assert.Equal(Wave.Samples(2), samples.Length);
        Assert.InRange(LoudestTenth(samples), -30.5, -29.5);
        // What rings past the end is heard at the start, so the first step is not silent.
        Assert.True(samples.Take(Wave.Samples(0.05)).Max(Math.Abs) > 0.001);
    }

    [Fact]
    public void AnEffectStartsAtOnceNeverPassesTheCeilingAndEndsByItsCut()
    {
        // The two rests would delay the first note by 0.5 s, yet the sound must start within 3 ms,
        // so leading silence has to be dropped. The high level and the final chord push the peak
        // up to the ceiling.
        var samples = Render("tempo 120\nlevel -3\nplay piano 1 . . A4:4 A4+E5:4");
        // Eight steps would last 2 s without the cut.
        var cut = Render("tempo 120\ncut 0.3\nplay piano 1 A4:8");

        // FindIndex gives -1 for a silent result, which falls outside the range and fails too.
        Assert.InRange(Array.FindIndex(samples, sample => Math.Abs(sample) > 0.002), 0, Wave.Samples(0.003));
        Assert.InRange(samples.Max(Math.Abs), Synthesiser.Ceiling - 0.01, Synthesiser.Ceiling);
        Assert.Equal(Wave.Samples(0.3), cut.Length);
        Assert.Equal(0, cut[^1]);
    }

    /// <summary>Of two notes, the one outside the band is written four times as loud, and must still come out far softer.</summary>
    [Theory]
    [InlineData("20 1000", "A4", "A7")]
    [InlineData("2000 20000", "A7", "A4")]
    public void TheFiltersKeepASoundInItsBand(string band, string inside, string outside)
    {
        // Both notes last four steps, 1 s, and start together: play gives the inside note at 0.25,
        // vamp the outside one at 1.
        var samples = Render($"tempo 120\nbar 4\nband {band}\nchords C\nplay piano 0.25 {inside}:4\nvamp piano 1 C3 {outside}:4");
        // Takes 0.2 s to 0.7 s, clear of the notes' start and end.
        var middle = samples.AsSpan(Wave.Samples(0.2), Wave.Samples(0.5)).ToArray();

        // Four times the power is twice the amplitude, about 6 dB.
        Assert.True(Power(middle, Frequency(inside)) > Power(middle, Frequency(outside)) * 4);
    }

    [Fact]
    public void AScoreHasOneKit() =>
        Assert.Contains("one kit", Assert.Throws<ContentException>(() => Render("play drums 1 C2\nplay brushes 1 D2")).Message);

    private static float[] Render(string score) => Synthesiser.Render(ScoreReader.Read("test", score), Sine);

    /// <summary>The frequency of a note on the sine, whose A4 is 441 Hz.</summary>
    private static double Frequency(string note) => 441 * Math.Pow(2, (Harmony.Pitch(note) - 69) / 12.0);

    /// <summary>The power of the samples at one frequency.</summary>
    private static double Power(float[] samples, double frequency)
    {
        // Correlates the samples with a cosine and a sine; the sum of the squares does not depend
        // on the phase. The result grows with the number of samples, so compare only spans of
        // equal length.
        var (cos, sin) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
            (cos, sin) = (cos + samples[i] * Math.Cos(Math.Tau * frequency * i / Wave.SampleRate), sin + samples[i] * Math.Sin(Math.Tau * frequency * i / Wave.SampleRate));
        return cos * cos + sin * sin;
    }

    private static double LoudestTenth(float[] samples)
    {
        var window = Wave.Samples(0.1);
        // The window moves on by a tenth of its length. Taking off ten steps keeps the last window
        // inside the samples, which must therefore last longer than a tenth of a second.
        return Enumerable.Range(0, samples.Length / (window / 10) - 10)
            .Max(start => 10 * Math.Log10(samples.AsSpan(start * window / 10, window).ToArray().Average(sample => (double)sample * sample)));
    }

    /// <summary>A SoundFont whose only instrument loops one cycle of a 441 Hz sine, as a piano and as a kit.</summary>
    private static byte[] TinySoundFont()
    {
        // A cycle of 100 samples at 44,100 Hz gives the 441 Hz that Frequency relies on. The
        // SoundFont format asks for at least 46 zero samples after a sample.
        const int period = 100, cycles = 20, padding = 46;
        var sine = Enumerable.Range(0, period * cycles).Select(i => (short)(16_000 * Math.Sin(Math.Tau * i / period))).ToArray();

        // A RIFF chunk is its id, the body's length and the body; an odd body gets a padding byte
        // that the length does not count.
        static byte[] Chunk(string id, byte[] body) =>
            [.. Encoding.ASCII.GetBytes(id), .. BitConverter.GetBytes(body.Length), .. body, .. body.Length % 2 == 1 ? new byte[1] : []];
        static byte[] List(string type, params byte[][] chunks) => Chunk("LIST", [.. Encoding.ASCII.GetBytes(type), .. chunks.SelectMany(chunk => chunk)]);
        // Names fill 20 bytes. A longer one is not shortened and would shift the fields after it.
        static byte[] Name(string name) => [.. Encoding.ASCII.GetBytes(name.PadRight(20, '\0'))];
        static byte[] Words(params int[] words) => [.. words.SelectMany(word => BitConverter.GetBytes((ushort)word))];
        // Name, three words and twelve zero bytes make the 38 bytes of a preset record.
        static byte[] Preset(string name, int program, int bank, int bag) => [.. Name(name), .. Words(program, bank, bag), .. new byte[12]];

        var samples = sine.Concat(new short[padding]).SelectMany(BitConverter.GetBytes).ToArray();
        // The loop runs from sample 100 to 1,900, which is 18 whole cycles, so it joins without a
        // jump. Key 69 is A4, the note at which the sine sounds unshifted.
        var header = (byte[])[.. Name("sine"), .. BitConverter.GetBytes(0), .. BitConverter.GetBytes(sine.Length),
            .. BitConverter.GetBytes(period), .. BitConverter.GetBytes(sine.Length - period), .. BitConverter.GetBytes(44_100),
            69, 0, .. Words(0, 1)];
        const int instrumentGenerator = 41, sampleModes = 54, sampleId = 53;
        // The tables in pdta refer to each other by index, and each ends with a closing record
        // that marks where the previous entry stops, so adding an entry means moving the indices
        // after it. Bank 128 makes the second preset a kit, and both presets use instrument 0. In
        // igen the sample's id must come last in its zone.
        return Chunk("RIFF", [.. Encoding.ASCII.GetBytes("sfbk"),
            .. List("INFO", Chunk("ifil", Words(2, 1)), Chunk("isng", Encoding.ASCII.GetBytes("EMU8000\0")), Chunk("INAM", Encoding.ASCII.GetBytes("Tiny\0\0"))),
            .. List("sdta", Chunk("smpl", samples)),
            .. List("pdta",
                Chunk("phdr", [.. Preset("piano", 0, 0, 0), .. Preset("kit", 0, 128, 1), .. Preset("EOP", 0, 0, 2)]),
                Chunk("pbag", Words(0, 0, 1, 0, 2, 0)),
                Chunk("pmod", new byte[10]),
                Chunk("pgen", Words(instrumentGenerator, 0, instrumentGenerator, 0, 0, 0)),
                Chunk("inst", [.. Name("sine"), .. Words(0), .. Name("EOI"), .. Words(1)]),
                Chunk("ibag", Words(0, 0, 2, 0)),
                Chunk("imod", new byte[10]),
                Chunk("igen", Words(sampleModes, 1, sampleId, 0, 0, 0)),
                Chunk("shdr", [.. header, .. Name("EOS"), .. new byte[26]]))]);
    }
}
