using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Playthrough;

/// <summary>The pointer at a person's pace. A move misses when a window or a worker gets there first.</summary>
internal sealed class Hand(GameRun game)
{
    private const float AimSeconds = 0.3f;
    private const float LongestHold = 3;

    /// <summary>What was aimed at last, for the message of a run that is stuck.</summary>
    public Node? Target { get; private set; }

    public void Click(string path) => Click(game.Find(path));

    public void Click(Node node)
    {
        if (AimAt(node))
            game.Click(node.ScreenRect.Center);
    }

    /// <summary>Holds a thing down for as long as that does something.</summary>
    public void Hold(Node node, Func<bool> isWorthIt)
    {
        if (!AimAt(node))
            return;

        var end = Clock.Time + LongestHold;
        game.Host.Press(node.ScreenRect.Center);
        while (isWorthIt() && Clock.Time < end && !Mouse.IsOverUi)
            game.Step();
        game.Host.Release();
    }

    public void Drag(Node node, Node onto)
    {
        if (AimAt(node))
            game.Drag(node.ScreenRect.Center, onto.ScreenRect.Center);
    }

    private bool AimAt(Node node)
    {
        Target = node;
        game.Wait(AimSeconds);

        // A worker may have set an item flying meanwhile, and the press would land on whatever it passes over.
        return node.IsAlive() && game.CanClick(node) && node.TryGet<InventoryItem>() is not { IsMoving: true };
    }
}
