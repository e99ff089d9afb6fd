namespace Crumbtown.Game.Windows.Text;

/// <summary>Opens the link that the player clicks in its node's label.</summary>
public sealed class LinkText : Component, IPressHandler
{
    public void OnClick(PointerEvent pointer)
    {
        if (Node.TryGet<Label>() is not { } label)
        {
            Log.Error($"{Node} has a LinkText but no label.");
        }
        else if (label.LinkAt(pointer.Position) is { } link)
        {
            Log.Info(link.Text);
            App.Current.Host.OpenAddress(link.Id);
        }
    }

    protected override void OnCreate() => HitArea.Ensure(Node);
}
