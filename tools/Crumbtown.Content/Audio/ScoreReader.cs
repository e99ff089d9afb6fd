/*
 * Turns a score's text into a Score in two stages. Read passes each line to ReadLine, which
 * changes a setting or adds notes to the current section; Arrange then lays the sections end to
 * end. The settings are fields shared by all lines: tempo, bar, swing and transpose shape the
 * notes as they are read, while level, room, band and cut go into the Score with their last
 * values. A note's start counts from the beginning of its section until Arrange shifts it.
 */
using System.Globalization;

namespace Crumbtown.Content.Audio;

/// <summary>Reads the score format that docs/sound.md describes.</summary>
internal sealed class ScoreReader
{
    private const string Rest = ".";
    private const string BarLine = "|";
    private const double OffBeatVolume = 0.82;

    private readonly Dictionary<string, Section> _sections = [];
    /// <summary>
    /// Takes the notes that come before any section line. It has no name, so a loop line cannot ask
    /// for it.
    /// </summary>
    private Section _section = new();
    private Section[]? _loop;
    private double _tempo = 120;
    private double _bar = 8;
    private double _swing;
    private double _level = -16;
    private double _room = 0.12;
    private double _lowest = 20;
    private double _highest = 20_000;
    private int _transpose;
    private double _cut = double.PositiveInfinity;

    /// <summary>
    /// A step is half a beat: at tempo 120 a beat lasts 0.5 s and a step 0.25 s.
    /// </summary>
    private double StepSeconds => 60 / _tempo / 2;

    public static Score Read(string name, string text)
    {
        var reader = new ScoreReader();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                // Trimming also drops the carriage return that a CRLF file leaves on each line, so
                // a blank line gives an empty array.
                reader.ReadLine(line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
            }
            catch (FormatException fault)
            {
                throw new ContentException($"score \"{name}\", line {index + 1}: {fault.Message}");
            }
        }

        var score = reader.Arrange();
        return score.Notes.Count > 0 ? score : throw new ContentException($"score \"{name}\" has no notes");
    }

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            // The # must stand as a word of its own; "#intro" falls through to the default case
            // and is refused.
            case [] or ["#", ..]:
                break;
            case ["tempo", var value]:
                _tempo = Number(value);
                break;
            case ["bar", var value]:
                _bar = Number(value);
                break;
            case ["swing", var value]:
                _swing = Number(value);
                break;
            case ["level", var value]:
                _level = Number(value);
                break;
            case ["room", var value]:
                _room = Number(value);
                break;
            case ["band", var lowest, var highest]:
                (_lowest, _highest) = (Number(lowest), Number(highest));
                break;
            case ["cut", var seconds]:
                _cut = Number(seconds);
                break;
            case ["section", var name]:
                // Only the transposition starts afresh with a section; tempo, bar and swing carry
                // over. A name used again replaces the earlier section for the loop lines below
                // it.
                _sections[name] = _section = new Section();
                _transpose = 0;
                break;
            case ["transpose", var semitones]:
                _transpose = (int)Number(semitones);
                break;
            case ["chords", .. var chords]:
                _section.Chords.AddRange(chords);
                break;
            case ["play", var name, var volume, .. var notes]:
                Play(Instrument.Named(name), Number(volume), notes);
                break;
            case ["vamp", var name, var volume, var floor, .. var pattern]:
                Vamp(Instrument.Named(name), Number(volume), Harmony.Pitch(floor), pattern);
                break;
            case ["loop", .. var names]:
                // The names are looked up at once, so the sections must stand above this line. A
                // name given twice plays its section twice.
                _loop = [.. names.Select(name => _sections.GetValueOrDefault(name) ?? throw new FormatException($"no section \"{name}\""))];
                break;
            default:
                throw new FormatException($"cannot read \"{string.Join(' ', words)}\"");
        }
    }

    /// <summary>An instrument goes on where its last line in the section stopped.</summary>
    private void Play(Instrument instrument, double volume, string[] notes) =>
        _section.Ends[instrument] = Add(instrument, volume, _section.Ends.GetValueOrDefault(instrument), notes, Harmony.Pitch);

    /// <summary>
    /// Plays the pattern once for each chord, giving every chord one bar. Only chords already read
    /// count, so the chords line must come first. The step that Add answers is dropped, so a vamp
    /// does not move the place where the instrument's next play line goes on.
    /// </summary>
    private void Vamp(Instrument instrument, double volume, int floor, string[] pattern)
    {
        foreach (var (bar, chord) in _section.Chords.Index())
            Add(instrument, volume, bar * _bar, pattern, tone => IsNote(tone) ? Harmony.Pitch(tone) : Harmony.ChordTone(chord, tone, floor));
    }

    /// <summary>Adds notes from a step on and answers the step at which they end.</summary>
    private double Add(Instrument instrument, double volume, double step, string[] notes, Func<string, int> pitchOf)
    {
        foreach (var note in notes)
        {
            if (note == BarLine)
            {
                // A check only, which moves nothing: with a bar of 8, a bar line passes at step 16
                // but fails at 17, one step into a bar.
                if (step % _bar != 0)
                    throw new FormatException($"a bar line falls {step % _bar} steps into a bar");
                continue;
            }

            // "C4+E4:2" is two notes sounding together for two steps; without a colon the length
            // is one step.
            var (names, steps) = note.Split(':') is [var head, var length] ? (head, Number(length)) : (note, 1);
            // Only even steps get the full volume, so 0.5 becomes 0.41 on an odd or a fractional
            // step.
            var stress = step % 2 == 0 ? volume : volume * OffBeatVolume;
            // A kit's note names a drum, not a pitch, so a change of key leaves it alone.
            var transpose = instrument.IsKit ? 0 : _transpose;
            // A rest adds no note but still moves the step on, so ".:4" is four steps of silence.
            foreach (var name in names.Split('+').Where(name => name != Rest))
                _section.Notes.Add(new Note(instrument, pitchOf(name) + transpose, Seconds(step), steps * StepSeconds, stress));
            step += steps;
        }

        return step;
    }

    /// <summary>A vamp may name a note instead of a degree, as a drum pattern does.</summary>
    private static bool IsNote(string tone) => char.IsAsciiLetterUpper(tone[0]);

    /// <summary>
    /// Without a loop line only the section read last is played, and the score does not loop.
    /// </summary>
    private Score Arrange()
    {
        var notes = new List<Note>();
        var start = 0.0;
        foreach (var section in _loop ?? [_section])
        {
            notes.AddRange(section.Notes.Select(note => note with { Start = start + note.Start }));
            // A section lasts until its furthest play line or its last chord's bar, whichever is
            // later: four chords with a bar of 8 make 32 steps, or 8 s at tempo 120. The appended
            // value also keeps Max from failing when there are no play lines.
            start += Seconds(section.Ends.Values.Append(section.Chords.Count * _bar).Max());
        }

        return new Score(notes, start, _loop is not null, _level, _room, _lowest, _highest, _cut);
    }

    /// <summary>A step is half a beat, and swing delays every second one.</summary>
    private double Seconds(double step) => (step % 2 == 1 ? step + _swing : step) * StepSeconds;

    /// <summary>
    /// Reads "0.5" alike under every system locale; text that is no number throws the
    /// FormatException to which Read adds the line number.
    /// </summary>
    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    private sealed class Section
    {
        public List<string> Chords { get; } = [];

        public List<Note> Notes { get; } = [];

        /// <summary>
        /// The step after each instrument's last play line; one not yet here starts at step 0.
        /// </summary>
        public Dictionary<Instrument, double> Ends { get; } = [];
    }
}
