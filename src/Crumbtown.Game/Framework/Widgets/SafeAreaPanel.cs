namespace Crumbtown.Game.Framework.Widgets;

/// <summary>Anchors its node to the safe area once, when it starts.</summary>
public sealed class SafeAreaPanel : Component
{
    public Rect SafeArea { get; init; } = Screen.Bounds;

    protected override void OnStart()
    {
        (Node.AnchorMin, Node.AnchorMax) = (SafeArea.Min / Screen.Size, SafeArea.Max / Screen.Size);
        Log.Info("-----------------This Code is Working---------------------");
    }
}
