/*
 * Animates a node's opacity and scale through one shared tween, which Restart kills and resets
 * before Show or Hide starts the next.
 */
namespace Crumbtown.Game.Windows.Parts;

/// <summary>Lets its node grow and fade in, and fade out.</summary>
public sealed class UIAnimator : Component
{
    private Tween? tweener;

    public Vector2 ShowScale { get; init; } = Vector2.One;

    public Vector2 HideScale { get; init; } = Vector2.Zero;

    public void Show(float duration)
    {
        // Set before the node is switched on, so that it does not flash at its old size.
        Restart(alpha: 0, HideScale);
        Node.Active = true;
        tweener = Node.Sequence().Append(Node.FadeTo(1, duration)).Join(Node.ScaleTo(ShowScale, duration));
    }

    public void Hide(float duration)
    {
        Restart(alpha: 1, ShowScale);
        tweener = Node.FadeTo(0, duration).OnComplete(() => Node.Active = false);
    }

    private void Restart(float alpha, Vector2 scale)
    {
        // A fade left running would switch the node off after a new Show.
        tweener?.Kill();
        Node.GetOrAdd<OpacityGroup>().Alpha = alpha;
        Node.Scale = scale;
    }
}
