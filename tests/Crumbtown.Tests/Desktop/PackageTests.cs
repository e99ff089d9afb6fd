/*
 * Opens the packages as zip and tar archives and checks their entries in memory: the formats and
 * processors of the native code, the metadata, the licences, and files that must be absent. Each
 * test gets its archive from Package, which runs the packaging script through bash if the file is
 * missing. An archive that is already there is used as it is, so after a change to the game under
 * the same version the old package must be deleted for the new one to be tested.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using System.Reflection;
using System.Reflection.PortableExecutable;
using System.Text.Json;
using System.Xml.Linq;

namespace Crumbtown.Tests.Desktop;

/// <summary>
/// The packages that cannot be played on this machine, read as the other system would read them. The packages are those of
/// CRUMBTOWN_PACKAGES, or else of artifacts/packages, made first where missing.
/// </summary>
[Trait("Category", "Long")]
public sealed class PackageTests
{
    /// <summary>
    /// Processors reads the first of these in little-endian and the second in big-endian, so each
    /// is written as it appears in that order.
    /// </summary>
    private const uint MachO64 = 0xFEEDFACF, Universal = 0xCAFEBABE;
    private const int Arm64 = 0x0100000C, X64 = 0x01000007;
    /// <summary>
    /// The execute bits of a Unix file mode for owner, group and others.
    /// </summary>
    private const int AnyoneMayRun = 0b001_001_001;

    /// <summary>
    /// The part from a plus sign on is build metadata and is cut off: 1.2.3+abc becomes 1.2.3. The
    /// result must match the version in the packages' file names.
    /// </summary>
    private static readonly string Version =
        typeof(Crumbtown.Desktop.Options).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion.Split('+')[0];

    [Theory]
    [InlineData("osx-arm64", Arm64)]
    [InlineData("osx-x64", X64)]
    public void TheMacBundleHoldsItsPlistIconAndTheMacsOwnLibraries(string kind, int processor)
    {
        using var zip = ZipFile.OpenRead(Package(kind, ".zip"));
        const string Contents = "Crumbtown.app/Contents/";
        // Entries that end in a slash are folders. ToDictionary throws on a repeated key, so an
        // archive with the same path twice fails here.
        var files = zip.Entries.Where(entry => !entry.FullName.EndsWith('/')).ToDictionary(entry => entry.FullName);
        Assert.All(files.Keys, name => Assert.StartsWith(Contents, name));

        var plist = ReadPlist(files[Contents + "Info.plist"]);
        // Both version keys must hold the same version, and "true" is what ReadPlist gives for an
        // empty true element.
        Assert.Equal(("Crumbtown", "Crumbtown", "APPL", Version, Version, "true"), (plist["CFBundleName"], plist["CFBundleExecutable"],
            plist["CFBundlePackageType"], plist["CFBundleShortVersionString"], plist["CFBundleVersion"], plist["NSHighResolutionCapable"]));
        // The icon is looked up by the exact name in the plist, so that name needs its extension.
        Assert.Equal("icns"u8.ToArray(), Read(files[Contents + "Resources/" + plist["CFBundleIconFile"]])[..4]);

        var program = files[Contents + "MacOS/" + plist["CFBundleExecutable"]];
        // A zip made with Unix modes keeps them in the upper 16 bits of the external attributes.
        // Without the execute bits the unpacked program would not start.
        Assert.Equal(AnyoneMayRun, (program.ExternalAttributes >> 16) & AnyoneMayRun);
        Assert.Contains(processor, Processors(Read(program)));
        // What a signature seals: code in MacOS, all else in Resources.
        Assert.Contains(files.Keys, name => name.StartsWith(Contents + "Resources/content/", StringComparison.Ordinal));
        Assert.DoesNotContain(files.Keys, name => name.StartsWith(Contents + "MacOS/content/", StringComparison.Ordinal) ||
            name.EndsWith(".pdb", StringComparison.Ordinal) || name == Contents + "MacOS/THIRD-PARTY-NOTICES.txt");

        string[] natives = ["libSDL3.dylib", "libSkiaSharp.dylib", "libHarfBuzzSharp.dylib", "libe_sqlite3.dylib"];
        // Contains accepts a universal library as well as a thin one, as long as this processor is
        // among its parts.
        Assert.All(natives, name => Assert.Contains(processor, Processors(Read(files[Contents + "MacOS/" + name]))));
        // Managed assemblies also end in .dll and are allowed, so only native ones count as
        // Windows libraries here.
        Assert.DoesNotContain(files.Keys, name => name.EndsWith(".so", StringComparison.Ordinal) || IsNativeWindowsLibrary(files[name]));
        AssertNoDebuggingHelpers(files.Keys);
        AssertMakesNoCodeAtRunTime(files[Contents + "MacOS/Crumbtown.runtimeconfig.json"]);
        AssertLicences(zip, Contents + "Resources/");
    }

    [Fact]
    public void TheWindowsProgramOpensNoConsoleAndCarriesItsIconAndVersion()
    {
        using var zip = ZipFile.OpenRead(Package("win-x64", ".zip"));
        using var program = new PEReader(new MemoryStream(Read(zip.GetEntry("Crumbtown/Crumbtown.exe")!)));
        var headers = program.PEHeaders;
        // The GUI subsystem is what keeps Windows from opening a console for the program.
        Assert.Equal((Machine.Amd64, Subsystem.WindowsGui), (headers.CoffHeader.Machine, headers.PEHeader!.Subsystem));

        const int Icon = 3, IconGroup = 14, VersionInfo = 16, Manifest = 24;
        var resources = headers.PEHeader.ResourceTableDirectory;
        // The section begins with the table of resource types: two counts, then an identifier and an offset for each.
        var table = program.GetSectionData(resources.RelativeVirtualAddress).GetContent(0, resources.Size).AsSpan().ToArray();
        // The counts at 12 and 14 are of named and numbered types, and the entries follow from 16,
        // 8 bytes each, so the third is at 32. A named type has its top bit set and reads as a
        // negative number, which matches none of the types sought.
        var count = BinaryPrimitives.ReadUInt16LittleEndian(table.AsSpan(12)) + BinaryPrimitives.ReadUInt16LittleEndian(table.AsSpan(14));
        var types = Enumerable.Range(0, count).Select(index => BinaryPrimitives.ReadInt32LittleEndian(table.AsSpan(16 + 8 * index)));
        // The first argument is the required subset, so further resource types do no harm.
        Assert.Superset(new HashSet<int> { Icon, IconGroup, VersionInfo, Manifest }, types.ToHashSet());
        // Version texts are UTF-16, while the manifest below is decoded as UTF-8. The key can be
        // sought together with its value: a header of 6 bytes and 15 characters with the closing
        // null make 36 bytes, a multiple of 4, so no padding comes between them.
        var texts = System.Text.Encoding.Unicode.GetString(table);
        Assert.Contains($"ProductVersion\0{Version}", texts, StringComparison.Ordinal);
        // Windows would otherwise stretch the picture of a display at more than 100 %.
        Assert.Contains(">PerMonitorV2, PerMonitor</dpiAwareness>", System.Text.Encoding.UTF8.GetString(table), StringComparison.Ordinal);

        string[] natives = ["SDL3.dll", "libSkiaSharp.dll", "libHarfBuzzSharp.dll", "e_sqlite3.dll"];
        Assert.All(natives, name => Assert.True(IsNativeWindowsLibrary(zip.GetEntry("Crumbtown/" + name)!), name));
        AssertNoDebuggingHelpers(zip.Entries.Select(entry => entry.FullName));
        AssertMakesNoCodeAtRunTime(zip.GetEntry("Crumbtown/Crumbtown.runtimeconfig.json")!);
        AssertLicences(zip, "Crumbtown/");
    }

    [Fact]
    public void TheLinuxPackageCarriesNoDebuggingHelpers()
    {
        using var file = File.OpenRead(Package("linux-x64", ".tar.gz"));
        using var gzip = new GZipStream(file, CompressionMode.Decompress);
        using var tar = new TarReader(gzip);
        var names = new List<string>();
        while (tar.GetNextEntry() is { } entry)
            names.Add(entry.Name);
        // Assert.All passes on an empty list, so this also makes sure that names were read before
        // the helpers are sought.
        Assert.Contains("Crumbtown/Crumbtown", names);
        AssertNoDebuggingHelpers(names);
    }

    // The runtime's helpers for debuggers and crash dumps, and its other collectors, which no player's game uses.
    private static void AssertNoDebuggingHelpers(IEnumerable<string> names)
    {
        string[] helpers = ["createdump", "mscordaccore", "mscordbi", "Microsoft.DiaSymReader.Native", "clrgc"];
        // Part of the file name is enough, so "clrgc" finds both clrgc.dll and libclrgc.so.
        Assert.All(names, name => Assert.DoesNotContain(helpers, helper => Path.GetFileName(name).Contains(helper, StringComparison.Ordinal)));
    }

    // Under Wine the runtime's finalizer of code made at run time ends the game; the package runs only on the code compiled ahead.
    private static void AssertMakesNoCodeAtRunTime(ZipArchiveEntry runtimeConfig)
    {
        using var config = JsonDocument.Parse(Read(runtimeConfig));
        var settings = config.RootElement.GetProperty("runtimeOptions").GetProperty("configProperties");
        const string Switch = "System.Runtime.CompilerServices.RuntimeFeature.IsDynamicCodeSupported";
        // A missing switch fails as much as a true one, and so does the text "false" in quotes.
        Assert.True(settings.TryGetProperty(Switch, out var value) && value.ValueKind == JsonValueKind.False, $"{Switch} is not false");
    }

    // Whatever the game carries besides its own code travels with its licence: the faces' and the sound font's beside them, the
    // runtime's and the libraries' in one file.
    private static void AssertLicences(ZipArchive zip, string folder)
    {
        string[] beside = ["content/fonts/Quicksand-OFL.txt", "content/fonts/NotoSans-OFL.txt", "content/fonts/NotoSansCJK-OFL.txt",
            "content/audio/SOUNDFONT-LICENCE.txt"];
        Assert.All(beside, name => Assert.NotNull(zip.GetEntry(folder + name)));
        var notices = System.Text.Encoding.UTF8.GetString(Read(zip.GetEntry(folder + "THIRD-PARTY-NOTICES.txt")!));
        // The numbers are major versions, so moving a library to its next major version means
        // changing this list too.
        string[] works = [".NET runtime", "SkiaSharp 4", "HarfBuzz", "ICU4N 60", "J2N 2", "ppy.SDL3-CS 2", "SDL 3", "NVorbis 0", "SQLitePCLRaw.core 2",
            "System.CommandLine 2", "Apache License 2.0"];
        Assert.All(works, work => Assert.Contains(work, notices, StringComparison.Ordinal));
    }

    private static Dictionary<string, string> ReadPlist(ZipArchiveEntry entry)
    {
        using var stream = entry.Open();
        var values = XDocument.Load(stream).Root!.Element("dict")!.Elements().ToList();
        // A plist's dict is a flat row of keys and values: elements 0 and 1 are the first pair, 2
        // and 3 the second. A true or false element has no text, so its name is taken as the
        // value.
        return Enumerable.Range(0, values.Count / 2).ToDictionary(
            index => values[2 * index].Value,
            index => values[2 * index + 1] is { Name.LocalName: "true" or "false" } flag ? flag.Name.LocalName : values[2 * index + 1].Value);
    }

    // A thin Mach-O names one processor; a universal one lists its parts, in big-endian.
    private static IEnumerable<int> Processors(byte[] file)
    {
        // The processor follows the magic number directly, at byte 4.
        if (BinaryPrimitives.ReadUInt32LittleEndian(file) == MachO64)
            return [BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(4))];
        Assert.Equal(Universal, BinaryPrimitives.ReadUInt32BigEndian(file));
        // The number of parts is at byte 4 and their records of 20 bytes start at 8, each with its
        // processor first, so the second processor is at 28.
        return Enumerable.Range(0, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)))
            .Select(index => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(8 + 20 * index)));
    }

    private static bool IsNativeWindowsLibrary(ZipArchiveEntry entry)
    {
        // Other files are turned away by name first, because PEReader throws on data that is not
        // in its format.
        if (!entry.FullName.EndsWith(".dll", StringComparison.OrdinalIgnoreCase))
            return false;
        using var reader = new PEReader(new MemoryStream(Read(entry)));
        // Only managed assemblies have a CLR header. A native library for another processor also
        // gives false.
        return reader.PEHeaders.CorHeader == null && reader.PEHeaders.CoffHeader.Machine == Machine.Amd64;
    }

    /// <summary>
    /// Copies the whole entry to memory, since the stream of a compressed entry cannot seek and
    /// PEReader needs one that can.
    /// </summary>
    private static byte[] Read(ZipArchiveEntry entry)
    {
        using var stream = entry.Open();
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    private static string Package(string kind, string extension)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the tests' output folder to the first one that holds the packaging script.
        // Above the root of the drive Parent is null, which ends the search with an exception.
        while (!File.Exists(Path.Combine(root.FullName, "scripts", "package.sh")))
            root = root.Parent ?? throw new InvalidOperationException("the tests run outside the repository");
        var folder = Environment.GetEnvironmentVariable("CRUMBTOWN_PACKAGES") ?? Path.Combine(root.FullName, "artifacts", "packages");
        var path = Path.Combine(folder, $"Crumbtown-{Version}-{kind}{extension}");
        if (!File.Exists(path))
            Make(root.FullName, folder, kind);
        return path;
    }

    private static void Make(string root, string folder, string kind)
    {
        using var script = Process.Start(new ProcessStartInfo("bash", [Path.Combine(root, "scripts", "package.sh"), "--output", folder, kind])
        {
            RedirectStandardOutput = true,
        })!;
        // The output must be emptied before the wait: a script that fills the pipe would stop, and
        // both sides would wait for ever.
        script.StandardOutput.ReadToEnd();
        script.WaitForExit();
        Assert.Equal(0, script.ExitCode);
    }
}
