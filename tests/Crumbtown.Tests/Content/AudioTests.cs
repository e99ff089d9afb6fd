/*
 * Checks the recordings that ship with the game and the code that turns scores into notes. The
 * recording tests decode the files in Built, beside the test binaries, while the build test copies
 * a few scores and recordings from Kept, in the checkout, into a temporary folder and runs
 * AudioBuild on them. The score tests need no files: they hand short scores to ScoreReader as text
 * and compare the notes or the complaint. xUnit makes a new instance for each test case, so the
 * temporary folder is not shared, and Dispose removes it.
 */
using Crumbtown.Content;
using Crumbtown.Content.Audio;

namespace Crumbtown.Tests.Content;

public sealed class AudioTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("crumbtown-").FullName;

    private static readonly string Built = Path.Combine(AppContext.BaseDirectory, "content", "audio");

    /// <summary>The content folder of the checkout, which keeps the scores beside their recordings.</summary>
    private static readonly string Kept = Path.Combine(Checkout(new DirectoryInfo(AppContext.BaseDirectory)), "content", "audio");

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>Music is kept far under the effects; the packing may overshoot a peak a little.</summary>
    [Fact]
    public void EverySoundIsAudibleAndLeavesHeadroom() =>
        Assert.All(Directory.GetFiles(Built, "*" + Recording.Extension), file =>
            Assert.InRange(Samples(file).Max(sample => Math.Abs((int)sample)), 1_500, Synthesiser.Ceiling * short.MaxValue * 1.15));

    /// <summary>
    /// An effect is a recording without the music_ prefix; Except compares path strings, which
    /// works because both listings start from the same folder.
    /// </summary>
    [Fact]
    public void EffectsAreShortAndStartAndEndInSilence() =>
        Assert.All(Directory.GetFiles(Built, "*" + Recording.Extension).Except(Directory.GetFiles(Built, "music_*")), file =>
        {
            var samples = Samples(file);
            Assert.InRange(samples.Length, Wave.Samples(0.03), Wave.Samples(4));
            // The limit of 300 is about 1 % of full scale. Widening to int first matters because
            // Math.Abs throws on short.MinValue.
            Assert.InRange(Math.Max(Math.Abs((int)samples[0]), Math.Abs((int)samples[^1])), 0, 300);
        });

    [Theory]
    [InlineData("music_town")]
    [InlineData("music_board")]
    [InlineData("music_workers")]
    public void MusicIsLongAndLoopsWithoutAClick(string name)
    {
        var samples = Samples(Path.Combine(Built, name + Recording.Extension));
        // The steepest step between neighbouring samples among the last 201 serves as the measure
        // of how fast the wave moves near its end.
        var steepestBeforeSeam = Enumerable.Range(1, 200).Max(i => Math.Abs(samples[^i] - samples[^(i + 1)]));

        Assert.True(samples.Length >= Wave.Samples(120));
        // The jump from the last sample back to the first may be at most half as large again as
        // that step: with a steepest step of 100, up to 150 passes.
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, steepestBeforeSeam * 3 / 2);
    }

    [Fact]
    public void TheBuildRefusesARecordingWhoseScoreHasChanged()
    {
        var audio = Directory.CreateDirectory(Path.Combine(_root, "audio")).FullName;
        // ui_coin has its recording but ui_refuse comes with a score alone, so just one of the two
        // is at fault.
        foreach (var name in (string[])["ui_coin.score", "ui_coin.ogg", "ui_refuse.score", "SOUNDFONT-LICENCE.txt"])
            File.Copy(Path.Combine(Kept, name), Path.Combine(audio, name));
        var output = Path.Combine(_root, "out");

        // A score that was never rendered is named, and the others still pass.
        var fault = Assert.Throws<ContentException>(() => AudioBuild.Run(_root, new OutputFolder(output)));
        Assert.Contains("ui_refuse ", fault.Message);
        Assert.DoesNotContain("ui_coin", fault.Message);
        // Without this deletion the later runs would still fail on ui_refuse.
        File.Delete(Path.Combine(audio, "ui_refuse.score"));

        // Line ends that a checkout may change leave it alone.
        var score = Path.Combine(audio, "ui_coin.score");
        File.WriteAllText(score, File.ReadAllText(score).ReplaceLineEndings("\r\n"));
        AudioBuild.Run(_root, new OutputFolder(output));
        Assert.Equal(File.ReadAllBytes(Path.Combine(audio, "ui_coin.ogg")), File.ReadAllBytes(Path.Combine(output, "audio", "ui_coin.ogg")));

        // One more played line changes the score's content while the recording stays the same, so
        // the pair no longer matches.
        File.AppendAllText(score, "play musicbox 0.5 C7\n");
        Assert.Contains("ui_coin", Assert.Throws<ContentException>(() => AudioBuild.Run(_root, new OutputFolder(output))).Message);
    }

    [Fact]
    public void AVampFollowsTheChordsFromItsFloorAndMayNameDrums()
    {
        // A step is half a beat, here 0.5 s, and a bar of two steps holds one chord. The third of
        // Am is C at the floor, 48; Am has no seventh, so 7' gives its root A an octave up, 69. G7
        // gives B, 59, and F, 53 raised to 65.
        var score = ScoreReader.Read("test", "tempo 60\nbar 2\nchords Am G7\nvamp bass 1 C3 3 7'\nvamp drums 1 C3 . F#2");

        Assert.Equal([(48, 0), (69, 0.5), (59, 1), (65, 1.5)],
            score.Notes.Where(note => note.Instrument.Name == "bass").Select(note => (note.Pitch, note.Start)));
        // F#2 is 42, below the floor of 48, and stays there: the floor moves chord tones, not
        // named drums.
        Assert.Equal([42, 42], score.Notes.Where(note => note.Instrument.IsKit).Select(note => note.Pitch));
    }

    /// <summary>A kit's notes name its drums, which a change of key must leave as they are.</summary>
    [Fact]
    public void ATranspositionHoldsToTheEndOfItsSectionAndLeavesTheDrumsAlone()
    {
        // C4 is 60, so section a plays 65 and section b, outside the transposition, plays 60.
        var score = ScoreReader.Read("test", "section a\ntranspose 5\nchords C\nplay piano 1 C4\nplay drums 1 C2\nvamp drums 1 C4 A#5\n" +
            "section b\nplay piano 1 C4\nloop a b a");

        Assert.Equal([65, 60, 65], score.Notes.Where(note => !note.Instrument.IsKit).Select(note => note.Pitch));
        Assert.Equal([36, 82, 36, 82], score.Notes.Where(note => note.Instrument.IsKit).Select(note => note.Pitch));
    }

    [Theory]
    [InlineData("play kazoo 1 C4", "no instrument")]
    [InlineData("play glockenspiel 1 H4", "not a note")]
    [InlineData("play glockenspiel 1 C4:7 |", "bar line")]
    [InlineData("loop chorus", "no section")]
    [InlineData("band 300", "cannot read")]
    public void AMistakeIsReportedWithItsLine(string line, string complaint)
    {
        var fault = Assert.Throws<ContentException>(() => ScoreReader.Read("test", "tempo 90\n" + line));

        Assert.Matches($"line 2: .*{complaint}", fault.Message);
    }

    /// <summary>
    /// Climbs from the test binaries to the first folder that holds the solution file. The tests
    /// must run from inside a checkout, since past the drive's root there is no parent to try.
    /// </summary>
    private static string Checkout(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Crumbtown.slnx")) ? folder.FullName : Checkout(folder.Parent!);

    private static short[] Samples(string file) => AudioClip.Decode(File.ReadAllBytes(file));
}
