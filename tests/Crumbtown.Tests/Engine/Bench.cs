using Crumbtown.Content.Art;

namespace Crumbtown.Tests.Engine;

/// <summary>
/// The bare engine with one screen canvas and a few sprites of plain colours. An error that a test does not take fails it.
/// </summary>
internal sealed class Bench : IDisposable
{
    public static readonly Color Red = Color.Hex(0xFF0000), Blue = Color.Hex(0x0000FF);

    private const string BlueOnRed = """<rect width="100" height="100" fill="#f00"/><rect x="20" y="20" width="60" height="60" fill="#00f"/>""";

    // Every pixel of another colour, so that two ways of tinting or smoothing it that differ a little show.
    private const string Shaded = """
        <defs><linearGradient id="shade" x2="1" y2="0.3"><stop offset="0" stop-color="#f0c"/><stop offset="1" stop-color="#0c3"/></linearGradient></defs>
        <rect width="100" height="100" fill="url(#shade)"/>
        """;

    // Opaque in the middle, half transparent around it.
    private const string Rimmed = """<rect width="100" height="100" fill="#0c3" fill-opacity="0.5"/><rect x="25" y="25" width="50" height="50" fill="#f0c"/>""";

    private static readonly (string Key, string Attributes, string Shapes)[] Sprites =
    [
        ("framed", "", BlueOnRed),
        ("sliced", """data-slice="20 20 20 20" """, BlueOnRed),
        ("pill", """data-slice="50 50 50 50" """, """<circle cx="50" cy="50" r="50" fill="#f00"/>"""),
        ("standing", """data-pivot="50 100" """, """<rect width="100" height="50" fill="#f00"/><rect y="50" width="100" height="50" fill="#00f"/>"""),
        ("shaded", "", Shaded),
        ("rimmed", "", Rimmed),

        // Wholly transparent but for a dot off its middle.
        ("dotted", "", """<circle cx="40" cy="60" r="12" fill="#f0c"/>"""),
    ];

    private static readonly byte[] Art = ArtArchive.Pack(Sprites.Select(sprite => (sprite.Key, $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" width="100" height="100" {sprite.Attributes}>{sprite.Shapes}</svg>
        """)));

    public Bench()
    {
        Host.Host = Host.Host with { ContentFolder = Host.Host.DataFolder };
        File.WriteAllBytes(Path.Combine(Host.Host.ContentFolder, ArtArchive.FileName), Art);
        Host.Start();
        Ui = Stage.Scene.AddChild(Canvas.OnScreen("Ui"));
    }

    public HeadlessHost Host { get; } = new(_ => { });

    public Node Ui { get; }

    /// <summary>What the test's probes and listeners have heard.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>A screen point measured from the middle, as the children of <see cref="Ui"/> are.</summary>
    public static Vector2 At(float x, float y) => Screen.Center + new Vector2(x, y);

    public static Node Box(Color color, float side = 200) => new Node("Box").Sized(side).With(new Plate { Color = color });

    public static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it was {actual}.");

    public Color ColorAt(float x, float y) => Host.ColorAt(At(x, y));

    /// <summary>Checks what was heard since the last check.</summary>
    public void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Heard));
        Heard.Clear();
    }

    public void Dispose()
    {
        var errors = Host.TakeErrors();
        Host.Dispose();
        Assert.True(errors.Length == 0, string.Join('\n', errors));
    }
}
