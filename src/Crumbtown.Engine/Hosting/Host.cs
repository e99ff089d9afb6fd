using System.Globalization;

namespace Crumbtown.Engine.Hosting;

/// <summary>What the program around the game gives it: time, chance, folders and the few services of the machine.</summary>
public sealed record Host
{
    public required TimeProvider Time { get; init; }

    public required Random Random { get; init; }

    /// <summary>Where the save and the logs are written.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where the built content is read from.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The language of the texts.</summary>
    public CultureInfo Language { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>The device's way of writing dates. Some are saved in it, so it must not follow a language chosen for one run.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>
    /// How long a saved change may wait before the save's log is flushed to the disk itself, on another thread; a power cut loses at
    /// most this much play and the time of one flush. Null leaves it to the system, which may take half a minute or more.
    /// </summary>
    public TimeSpan? DiskLag { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>Whether test controls and logs are switched on.</summary>
    public bool TestBuild { get; init; }

    /// <summary>
    /// Whether each change of scene hands the old scene's memory back to the system, at the cost of a full collection behind the
    /// loading cover: what one player's process wants, and not a process that runs many games.
    /// </summary>
    public bool ReturnsMemoryBetweenScenes { get; init; }

    public Func<string> ReadClipboard { get; init; } = () => "";

    public Action<Uri> OpenBrowser { get; init; } = _ => { };

    /// <summary>Opens a web page. Anything but an http or https address is refused.</summary>
    public bool OpenAddress(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return false;
        OpenBrowser(uri);
        return true;
    }
}
