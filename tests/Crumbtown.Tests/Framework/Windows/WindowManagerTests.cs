/*
 * Checks how the window manager loads, reuses, closes and destroys windows, using small private
 * windows beside the game's own. A request only starts the loading; stepping the game, or asking
 * it for the window, lets that finish. Recorder keeps the first argument of each opening, which
 * shows which requests reached which instance. Each test has its own GameRun, and xUnit calls
 * Dispose after it.
 */
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Framework.Windows;

public sealed class WindowManagerTests : IDisposable
{
    private readonly GameRun game = GameRun.Start(Saves.InRestaurant);

    private static UIComponent UI => GameEntry.UI;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWindowIsBuiltOnceAndKeptUntilItIsDestroyed()
    {
        UI.OpenWindow<Note>("first");
        Assert.False(UI.IsOpen<Note>());
        var note = game.Window<Note>();
        Assert.Equal(Screen.Bounds, note.Node.ScreenRect);

        game.Click("Note/Img_Btn_Close");
        Assert.False(UI.IsOpen<Note>());
        game.Open<Toast>("in between");
        UI.OpenWindow(WindowName.Of<Note>(), "second");
        // The same node must come back as the last child of its panel, and the two openings
        // recorded on one instance show that it was not built again.
        Assert.Same(note.Node, UIRoot.Instance.GetPanel(UIGroup.Define).Children[^1]);
        Assert.Equal(["first", "second"], note.Openings);

        note.Hide(destroy: true);
        Assert.False(note.IsAlive());
        // Only "third" is listed because the destroyed window took its record with it and a new
        // instance was built.
        Assert.Equal(["third"], game.Open<Note>("third").Openings);
    }

    [Fact]
    public void ASecondRequestWhileLoadingIsAnErrorUnlessTheLatestWins()
    {
        UI.OpenWindow<Note>("first");
        game.ExpectError("UI Note is loading", () => UI.OpenWindow<Note>("second"));
        UI.OpenWindow<Toast>("first");
        UI.OpenWindow<Toast>("second");

        // Note keeps its first request and reports the second; Toast carries LatestRequestWins, so
        // its second argument silently replaces the first.
        Assert.Equal(["first"], game.Window<Note>().Openings);
        Assert.Equal(["second"], game.Window<Toast>().Openings);
    }

    [Fact]
    public void ClosingAllSparesAWindowThatIsStillLoading()
    {
        game.Open<Note>("open");
        UI.OpenWindow<Toast>("loading");
        UI.CloseAllWindow();
        game.Step(2);
        Assert.False(game.IsOpen<Note>());
        Assert.True(game.IsOpen<Toast>());
    }

    [Fact]
    public void MistakesAreReportedByName()
    {
        game.ExpectError("UIWindow: Nothing", () => UI.CloseWindow(WindowName.Of<Nothing>()));
        UI.OpenWindow(WindowName.Of<Nothing>());
        // The call that opens a window without a layout does not report it; the error comes with
        // the steps that follow.
        game.ExpectError("no window named Nothing", () => game.Step(2));
        // The node offers only Img_Close, so the button field has nothing to bind to.
        game.ExpectError("Note.m_Btn_Close finds no UIButtonSuper named \"Btn_Close\"",
            () => WidgetBinding.Bind(new Note(), Note.Face("Img_Close")));
        game.ExpectError("Big_Close的命名中Big",
            () => Assert.False(DefaultAutoBindRuleHelper.IsValidBind(new Node("Big_Close"), [], [])));
    }

    [Fact]
    public void EveryWindowOfTheGameFindsItsWidgets()
    {
        // The heads-up window of the board needs its scene.
        game.EnterBoard();
        foreach (var template in WindowTemplate.All.Values)
            template.Instantiate(UIRoot.Instance.GetPanel(UIGroup.None)).Node.Destroy();
    }

    /// <summary>
    /// Expects at least one argument on each opening, since it reads args[0].
    /// </summary>
    private abstract class Recorder : UIFixBaseForm
    {
        public List<object> Openings { get; } = [];

        public override void OnOpen(object[] args)
        {
            base.OnOpen(args);
            Openings.Add(args[0]);
        }
    }

    // A window without a layout, which no window of the game is.
    private sealed class Nothing : UIFixBaseForm;

    private sealed class Note : Recorder, IWindowLayout
    {
        /// <summary>
        /// Binding fills both fields before OnInit runs, matching them to node names. The single
        /// node Img_Btn_Close answers to both, so renaming the node or a field breaks the match.
        /// </summary>
        private readonly UIButtonSuper m_Btn_Close = null!;
        private readonly Image m_Img_Close = null!;

        public static Node Face(string name) => new Node(name).Sized(100).With(new Image());

        public override void OnInit(object? userData)
        {
            base.OnInit(userData);
            Assert.Same(m_Btn_Close.Node, m_Img_Close.Node);
            // Hide without destroy leaves the window to be reused by the next request.
            m_Btn_Close.Clicked += () => Hide();
        }

        public static Node Layout() => new Node().Holding(Face("Img_Btn_Close").With(new UIButtonSuper()));
    }

    [LatestRequestWins]
    private sealed class Toast : Recorder, IWindowLayout
    {
        public static Node Layout() => new();
    }
}
