using MeltySynth;

namespace Crumbtown.Content.Audio;

/// <summary>
/// Every audio/name.score is rendered on a SoundFont, by the render command, to audio/name.ogg beside it, which the content keeps.
/// The build only checks that each recording is of its score as it stands, and passes it on.
/// </summary>
internal static class AudioBuild
{
    public const string MusicPrefix = "music_";

    private const string Folder = "audio";

    /// <summary>The SoundFont's licence asks for its notice to go with what is made of it, so the game carries it.</summary>
    private const string Licence = "SOUNDFONT-LICENCE.txt";

    /// <summary>Answers the names of the sounds.</summary>
    public static IReadOnlyList<string> Run(string contentFolder, OutputFolder output)
    {
        var (stale, names) = (new List<string>(), new List<string>());
        foreach (var (name, text) in Scores(contentFolder))
        {
            names.Add(name);
            var recording = RecordingOf(contentFolder, name);
            if (Recording.StampOf(recording) != Recording.Stamp(text))
                stale.Add(name);
            else
                output.Write($"{Folder}/{name}{Recording.Extension}", File.ReadAllBytes(recording));
        }

        output.Write($"{Folder}/{Licence}", File.ReadAllBytes(Path.Combine(contentFolder, Folder, Licence)));
        if (stale.Count > 0)
            throw new ContentException($"the recordings of {string.Join(", ", stale)} are missing or older than their scores: run scripts/render-audio");
        return names;
    }

    /// <summary>Renders the scores whose recordings are missing or stale, or all of them; answers the names rendered.</summary>
    public static IReadOnlyList<string> Render(string contentFolder, string soundFontFile, bool all)
    {
        var scores = Scores(contentFolder)
            .Select(score => (score.Name, Stamp: Recording.Stamp(score.Text), score.Text))
            .Where(score => all || Recording.StampOf(RecordingOf(contentFolder, score.Name)) != score.Stamp)
            .ToList();
        if (scores.Count == 0)
            return [];

        var font = new SoundFont(soundFontFile);
        var faults = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(scores, score =>
        {
            try
            {
                var samples = Synthesiser.Render(ScoreReader.Read(score.Name, score.Text), font);
                Recording.Save(RecordingOf(contentFolder, score.Name), samples, score.Stamp, score.Name.StartsWith(MusicPrefix, StringComparison.Ordinal));
            }
            catch (ContentException fault)
            {
                faults.Add(fault.Message.StartsWith("score", StringComparison.Ordinal) ? fault.Message : $"score \"{score.Name}\": {fault.Message}");
            }
        });
        if (!faults.IsEmpty)
            throw new ContentException(string.Join("; ", faults.Order(StringComparer.Ordinal)));
        return [.. scores.Select(score => score.Name)];
    }

    private static IEnumerable<(string Name, string Text)> Scores(string contentFolder) =>
        Directory.EnumerateFiles(Path.Combine(contentFolder, Folder), "*.score")
            .Order(StringComparer.Ordinal)
            .Select(file => (Path.GetFileNameWithoutExtension(file), File.ReadAllText(file)));

    private static string RecordingOf(string contentFolder, string name) => Path.Combine(contentFolder, Folder, name + Recording.Extension);
}
