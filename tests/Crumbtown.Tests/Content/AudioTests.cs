using System.Runtime.InteropServices;
using Crumbtown.Content;
using Crumbtown.Content.Audio;

namespace Crumbtown.Tests.Content;

public sealed class AudioTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content", "audio");

    [Fact]
    public void EverySoundIsAudibleAndNoneClips() =>
        Assert.All(Directory.GetFiles(Folder), file => Assert.InRange(Samples(file).Max(sample => Math.Abs((int)sample)), 5_000, 26_000));

    [Fact]
    public void EffectsAreShortAndStartAndEndInSilence() =>
        Assert.All(Directory.GetFiles(Folder).Except(Directory.GetFiles(Folder, "music_*")), file =>
        {
            var samples = Samples(file);
            Assert.InRange(samples.Length, Wave.Samples(0.03), Wave.Samples(2.5));
            Assert.Equal((0, 0), (samples[0], samples[^1]));
        });

    [Theory]
    [InlineData("music_town")]
    [InlineData("music_board")]
    [InlineData("music_workers")]
    public void MusicIsLongAndLoopsWithoutAClick(string name)
    {
        var samples = Samples(Path.Combine(Folder, name + ".wav"));
        var steepestBeforeSeam = Enumerable.Range(1, 200).Max(i => Math.Abs(samples[^i] - samples[^(i + 1)]));

        Assert.True(samples.Length >= Wave.Samples(40));
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, steepestBeforeSeam * 3 / 2);
    }

    [Fact]
    public void AVampFollowsTheChordsFromItsFloor()
    {
        var score = ScoreReader.Read("test", "tempo 60\nbar 2\nchords Am G7\nvamp bass 1 C3 3 7'");

        Assert.Equal([(48, 0), (69, 0.5), (59, 1), (65, 1.5)], score.Notes.Select(note => (note.Pitch, note.Start)));
    }

    [Theory]
    [InlineData("play kazoo 1 C4", "no instrument")]
    [InlineData("play bell 1 H4", "not a note")]
    [InlineData("play bell 1 C4:7 |", "bar line")]
    [InlineData("loop chorus", "no section")]
    public void AMistakeIsReportedWithItsLine(string line, string complaint)
    {
        var fault = Assert.Throws<ContentException>(() => ScoreReader.Read("test", "tempo 90\n" + line));

        Assert.Matches($"line 2: .*{complaint}", fault.Message);
    }

    private static short[] Samples(string file) =>
        MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(file).AsSpan(Wave.HeaderBytes)).ToArray();
}
