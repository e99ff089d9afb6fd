namespace Crumbtown.Tests.Journeys;

// The pointer goes where a node really is, so a hidden, covered or off-screen one fails the test.
public sealed partial class GameRun
{
    /// <summary>Seconds that a player waits for a window to appear and settle.</summary>
    private const float Patience = 2;

    /// <summary>The screen units a frame that a node may move and still be clicked.</summary>
    private const float SteadySpeed = 6;

    /// <summary>The active node at a path such as "GameSetting/Btn_Close"; each step may lie at any depth below the one before.</summary>
    public Node Find(string path)
    {
        WaitUntil(() => IsShown(path), Patience, $"an active node at \"{path}\"");
        return Matches(path).First();
    }

    public bool IsShown(string path) => Matches(path).Any();

    /// <summary>The text of the label at or below a path.</summary>
    public string TextOf(string path) => Find(path).InChildren<Label>()?.Text ?? throw new KeyNotFoundException($"{path} has no label.");

    public void Click(string path) => Click(Find(path));

    public void Click(Component component) => Click(component.Node);

    public void Click(Node node) => Click(Reach(node));

    public void Click(Vector2 screenPoint) => Play(() => Host.Click(screenPoint));

    public void Hold(Node node, float seconds) => Play(() => Host.Hold(Reach(node), seconds));

    public void Drag(Node node, Vector2 toScreenPoint) => Drag(Reach(node), toScreenPoint);

    public void Drag(Vector2 fromScreenPoint, Vector2 toScreenPoint) => Play(() => Host.Drag(fromScreenPoint, toScreenPoint));

    /// <summary>Whether a click on the node would reach it now.</summary>
    public bool CanClick(Node node)
    {
        var point = PointOn(node);
        if (!node.ActiveInHierarchy || !Screen.Bounds.Contains(point))
            return false;

        // Things in the world may be hit through their colliders, and then only need to be clear of the interface.
        var hit = Mouse.HitAt(point);
        return hit?.IsWithin(node) == true || (!node.IsOnScreenCanvas && hit?.IsOnScreenCanvas != true);
    }

    private static IEnumerable<Node> Matches(string path)
    {
        IEnumerable<Node> nodes = [Stage.Persistent, Stage.Scene];
        foreach (var step in path.Split('/'))
            nodes = nodes.SelectMany(node => node.Descendants()).Where(node => node.ActiveInHierarchy && node.Name == step);
        return nodes;
    }

    // A backdrop's middle lies under its dialog.
    private static Vector2 PointOn(Node node) =>
        node.ScreenRect.Contains(Screen.Bounds.Inflate(-1)) ? new Vector2(10, Screen.Height - 10) : node.ScreenRect.Center;

    private Vector2 Reach(Node node)
    {
        Rect? before = null;
        var reached = TryWaitUntil(() => IsSteady() && CanClick(node), Patience);
        Assert.True(reached, $"{node} cannot be clicked at {PointOn(node)}: it hits {Mouse.HitAt(PointOn(node))?.Path ?? "nothing"}.");
        return PointOn(node);

        bool IsSteady()
        {
            var (last, now) = (before, node.ScreenRect);
            before = now;
            return last is { } rect && Vector2.Distance(rect.Center, now.Center) < SteadySpeed;
        }
    }
}
