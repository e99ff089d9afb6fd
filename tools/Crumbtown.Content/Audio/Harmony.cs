using System.Text.RegularExpressions;

namespace Crumbtown.Content.Audio;

/// <summary>Turns the names of notes and chords into MIDI pitches.</summary>
internal static partial class Harmony
{
    private const int Octave = 12;

    /// <summary>The pitch of a note such as "Bb4".</summary>
    public static int Pitch(string note) =>
        NoteName().Match(note) is { Success: true } match
            ? PitchClass(match) + Octave * (match.Groups["octave"].Value[0] - '0' + 1)
            : throw new FormatException($"\"{note}\" is not a note");

    /// <summary>The first pitch from the floor upwards that is degree 1, 3, 5 or 7 of a chord; each ' adds an octave.</summary>
    public static int ChordTone(string chord, string degree, int floor)
    {
        if (ChordName().Match(chord) is not { Success: true } match)
            throw new FormatException($"\"{chord}\" is not a chord");

        var kind = match.Groups["kind"].Value;
        var interval = degree.TrimEnd('\'') switch
        {
            "1" => 0,
            "3" => kind is "m" or "m7" ? 3 : 4,
            "5" => 7,
            "7" => kind switch { "maj7" => 11, "7" or "m7" => 10, _ => 0 },
            _ => throw new FormatException($"\"{degree}\" is not a degree of a chord"),
        };
        var above = ((PitchClass(match) + interval - floor) % Octave + Octave) % Octave;
        return floor + above + Octave * degree.Count(mark => mark == '\'');
    }

    private static int PitchClass(Match name) =>
        "C D EF G A B".IndexOf(name.Value[0], StringComparison.Ordinal) + name.Groups["sign"].Value switch { "#" => 1, "b" => -1, _ => 0 };

    [GeneratedRegex("^[A-G](?<sign>[#b]?)(?<octave>[0-8])$")]
    private static partial Regex NoteName();

    [GeneratedRegex("^[A-G](?<sign>[#b]?)(?<kind>|m|7|m7|maj7)$")]
    private static partial Regex ChordName();
}
