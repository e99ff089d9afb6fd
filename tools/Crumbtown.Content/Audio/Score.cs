namespace Crumbtown.Content.Audio;

/// <summary>One note: its MIDI pitch, and its start and length in seconds.</summary>
internal readonly record struct Note(Instrument Instrument, int Pitch, double Start, double Length, double Volume);

/// <summary>
/// Music or an effect. The level is that of its loudest moment in dBFS; the room is its share of echo; the band, in hertz, is
/// what its filters let through; an effect fades out by its cut, in seconds.
/// </summary>
internal sealed record Score(
    IReadOnlyList<Note> Notes, double Seconds, bool Loops, double Level, double Room, double Lowest, double Highest, double Cut);
