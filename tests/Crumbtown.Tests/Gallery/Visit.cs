using System.Globalization;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Gallery;

/// <summary>One walk through the gallery in one language: it notes the faults and the windows that it sees.</summary>
public sealed class Visit(string language)
{
    /// <summary>Long enough for a window to pop in and for cards to be dealt.</summary>
    private const float SettleSeconds = 0.7f;

    /// <summary>Long frames make waiting cheap. Pictures need ordinary ones, or a speech is caught half typed.</summary>
    private const float IdleFrameSeconds = 0.1f;

    /// <summary>Pixels to a design unit; pictures are saved only when it is set.</summary>
    private static readonly string? PictureScale = Environment.GetEnvironmentVariable("CRUMBTOWN_PICTURES");

    private GameRun _game = null!;

    public SortedSet<string> Faults { get; } = [];

    public HashSet<string> WindowsSeen { get; } = [];

    public GameRun Start(Saves save, bool testBuild = false) => _game = GameRun.Start(save, language, testBuild);

    public GameRun StartOnBoard(Saves save) => _game = GameRun.StartOnBoard(save, language);

    /// <summary>Starts the game and stays at the splash.</summary>
    public GameRun Launch()
    {
        var host = new HeadlessHost(Game.CrumbtownGame.Start);
        host.Host = host.Host with { Language = CultureInfo.GetCultureInfo(language) };
        return _game = GameRun.Launch(host);
    }

    /// <summary>Lets the screen settle, inspects it, and saves its picture if pictures are wanted.</summary>
    public void Look(string name, float after = SettleSeconds)
    {
        Settle(after, picture: PictureScale != null);
        Inspect(settled: true);
        if (PictureScale != null)
            _game.Host.SavePicture(
                GameRun.PicturePath($"gallery/{language}/{name}"), float.Parse(PictureScale, CultureInfo.InvariantCulture));
    }

    /// <param name="settled">Whether the screen has had time to settle; only then is the size of its text as seen checked.</param>
    public void Inspect(bool settled = false)
    {
        Faults.UnionWith(Inspector.Faults(settled));
        WindowsSeen.UnionWith(Stage.Persistent.AllInChildren<UIFixBaseForm>().Where(form => form.Visible)
            .Select(form => form.GetType().Name));
    }

    /// <summary>Clicks a control and looks at what it brings up.</summary>
    public void Click(string path, string name)
    {
        _game.Click(path);
        Look(name);
    }

    /// <summary>Opens a window, looks at it and closes it.</summary>
    public void Window<T>(string name, params object[] args) where T : UIFixBaseForm, IWindowLayout, new()
    {
        _game.Open<T>(args);
        Look(name);
        Close<T>();
    }

    /// <summary>Inspects a window once for each thing that it can show, once it has popped in.</summary>
    public void Each<T>(IEnumerable<int> ids) where T : UIFixBaseForm, IWindowLayout, new()
    {
        foreach (var id in ids)
        {
            _game.Open<T>(id);
            Settle(SettleSeconds, picture: false);
            Inspect(settled: true);
            Close<T>();
        }
    }

    /// <summary>Waits in long frames, or in ordinary ones where a picture is to be taken of what comes.</summary>
    private void Settle(float seconds, bool picture)
    {
        var frameTime = _game.Host.FrameTime;
        _game.Host.FrameTime = picture ? frameTime : IdleFrameSeconds;
        _game.Wait(seconds);
        _game.Host.FrameTime = frameTime;
    }

    public void Close<T>() where T : UIFixBaseForm
    {
        GameEntry.UI.CloseWindow<T>();
        _game.Step();
    }
}
