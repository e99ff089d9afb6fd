namespace Crumbtown.Content.Audio;

/// <summary>
/// A sampled instrument of a General MIDI SoundFont, by its bank and program. A kit (bank 128) plays a different drum on each
/// note, by the General MIDI drum map: C2 a bass drum, F#2 a closed hi-hat, D#5 claves, A#5 a shaker and so on.
/// </summary>
internal sealed record Instrument(string Name, int Bank, int Program)
{
    public const int KitBank = 128;

    private static readonly Dictionary<string, Instrument> Band = new Instrument[]
    {
        new("piano", 0, 0), new("epiano", 0, 4), new("harpsichord", 0, 6), new("celesta", 0, 8), new("glockenspiel", 0, 9),
        new("musicbox", 0, 10), new("vibraphone", 0, 11), new("marimba", 0, 12), new("xylophone", 0, 13), new("chimes", 0, 14),
        new("accordion", 0, 21), new("guitar", 0, 24), new("steelguitar", 0, 25), new("bass", 0, 32), new("fingerbass", 0, 33),
        new("violin", 0, 40), new("cello", 0, 42), new("pizzicato", 0, 45), new("harp", 0, 46), new("strings", 0, 48),
        new("slowstrings", 0, 49), new("choir", 0, 53), new("horn", 0, 60), new("oboe", 0, 68), new("bassoon", 0, 70),
        new("clarinet", 0, 71), new("piccolo", 0, 72), new("flute", 0, 73), new("recorder", 0, 74), new("whistle", 0, 78),
        new("ocarina", 0, 79), new("kalimba", 0, 108), new("steeldrum", 0, 114), new("woodblock", 0, 115), new("tom", 0, 117),
        new("ukulele", 8, 24), new("castanets", 8, 115), new("mandolin", 16, 25),
        new("drums", KitBank, 0), new("jazzkit", KitBank, 32), new("brushes", KitBank, 40),
    }.ToDictionary(instrument => instrument.Name);

    public bool IsKit => Bank == KitBank;

    public static IEnumerable<string> Names => Band.Keys;

    public static Instrument Named(string name) => Band.GetValueOrDefault(name) ?? throw new FormatException($"no instrument \"{name}\"");
}
