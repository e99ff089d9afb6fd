/*
 * Checks what the journal says when a text needs one face that the content folder holds and one
 * that it lacks. The constructor copies the single face and points the host at its folder before
 * it starts the host. The test then shapes a mixed Latin and Thai text and searches the journal's
 * recent entries.
 */
using System.Globalization;

namespace Crumbtown.Tests.Engine;

/// <summary>A content folder whose only face is the display face.</summary>
public sealed class FaceLogTests : IDisposable
{
    private const string Face = "fonts/Quicksand-Bold.ttf";

    private readonly HeadlessHost _host = new(_ => { });

    public FaceLogTests()
    {
        var content = Path.Combine(_host.Host.DataFolder, "content");
        Directory.CreateDirectory(Path.Combine(content, "fonts"));
        File.Copy(Path.Combine(AppContext.BaseDirectory, "content", Face), Path.Combine(content, Face));
        _host.Host = _host.Host with { ContentFolder = content };
        _host.Start();
        // The test looks for an Info entry as well as a warning, so the journal has to keep that
        // level.
        _host.App.Journal.Level = LogLevel.Info;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheLogNamesTheFaceThatIsOpenedAndTheOneThatIsMissing()
    {
        var letters = Markup.Read("Hi ขนม", 40, readsTags: false);
        Shaper.Shape(letters, CultureInfo.GetCultureInfo("th"));

        Assert.Equal("Quicksand-Bold.ttf", letters[0].Font?.File);
        var log = string.Join('\n', _host.App.Journal.Recent.Select(entry => $"{entry.Level}: {entry.Text}"));
        Assert.Contains($"Info: Text face: {Path.Combine(_host.Host.ContentFolder, Face)}", log);
        Assert.Contains($"Warning: The text face {Path.Combine(_host.Host.ContentFolder, "fonts", "NotoSansThai-Bold.ttf")} is missing", log);
    }
}
