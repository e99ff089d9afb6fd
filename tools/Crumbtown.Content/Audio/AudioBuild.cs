namespace Crumbtown.Content.Audio;

/// <summary>Synthesises every audio/name.score into audio/name.wav.</summary>
internal static class AudioBuild
{
    public static void Run(string contentFolder, OutputFolder output)
    {
        var scores = Directory.EnumerateFiles(Path.Combine(contentFolder, "audio"), "*.score")
            .Select(file => (Name: Path.GetFileNameWithoutExtension(file), Text: File.ReadAllText(file)))
            .Select(file => (file.Name, Score: ScoreReader.Read(file.Name, file.Text)))
            .ToList();
        foreach (var (name, wave) in scores.AsParallel().Select(each => (each.Name, Wave.Encode(Synthesiser.Render(each.Score)))))
            output.Write($"audio/{name}.wav", wave);
    }
}
