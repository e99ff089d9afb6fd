/*
 * Collects the nodes to punch once, at creation, and falls back to Locked whenever it is disabled.
 */
namespace Crumbtown.Game.Restaurant.Blocks;

/// <summary>A decoration that a <see cref="BoxUnlockable"/> shows.</summary>
public sealed class DecorationUnlockable : UnlockableItem
{
    private List<Node> _childTrans = [];

    public void PlayUnlockAnimation() => _childTrans.ForEach(Celebration.Punch);

    /// <summary>
    /// A child without children of its own stands for itself.
    /// </summary>
    protected override void OnCreate() => _childTrans = [.. Node.Children.SelectMany(child => child.Children.DefaultIfEmpty(child))];

    protected override void OnDisable() => State = UnlockState.Locked;
}
