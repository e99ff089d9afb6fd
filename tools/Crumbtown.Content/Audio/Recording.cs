using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using NVorbis;

namespace Crumbtown.Content.Audio;

/// <summary>
/// A rendered score kept in content/audio as Ogg Vorbis. It carries a stamp of the score it was rendered from, so that the
/// build can tell a recording that its score has outgrown.
/// </summary>
internal static class Recording
{
    public const string Extension = ".ogg";

    private const string StampTag = "SCORE";

    /// <summary>Raised whenever the synthesiser or its settings change what a score sounds like, so that all are rendered anew.</summary>
    private const int Edition = 2;

    private const string Encoder = "oggenc";

    /// <summary>Music is long, so it is packed harder; effects are short, and keep their edges.</summary>
    private const int MusicQuality = 3;
    private const int EffectQuality = 5;

    /// <summary>The stamp of a score's text, the same whatever line ends a checkout gives it.</summary>
    public static string Stamp(string scoreText) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{Edition}\n{scoreText.ReplaceLineEndings("\n")}")))[..16];

    /// <summary>The stamp a recording carries, or null for none.</summary>
    public static string? StampOf(string file)
    {
        try
        {
            using var reader = new VorbisReader(file);
            return reader.Tags.GetTagSingle(StampTag) is { Length: > 0 } stamp ? stamp : null;
        }
        catch (Exception fault) when (fault is InvalidDataException or ArgumentException or IOException)
        {
            return null;
        }
    }

    public static void Save(string file, float[] samples, string stamp, bool isMusic)
    {
        var wave = Path.ChangeExtension(file, ".wav");
        File.WriteAllBytes(wave, Wave.Encode(samples));
        try
        {
            var quality = isMusic ? MusicQuality : EffectQuality;
            Run(Encoder, "--quiet", "--quality", quality.ToString(System.Globalization.CultureInfo.InvariantCulture),
                "--serial", "1", "--comment", $"{StampTag}={stamp}", "--output", file, wave);
        }
        finally
        {
            File.Delete(wave);
        }
    }

    private static void Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            var complaint = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new ContentException($"{program} failed: {complaint.Trim()}");
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new ContentException($"{program} is not installed (Debian's vorbis-tools has it)");
        }
    }
}
