namespace Crumbtown.Engine.Motion;

/// <summary>
/// A punch or shake of a node's scale or position. One that begins during another shares its resting value, so that nothing drifts.
/// </summary>
internal sealed class Wobble(Node owner, float seconds, bool ofScale, Func<float, Vector2> offset) : Tween(owner, seconds, null)
{
    private Vector2? _rest;

    internal override bool IsMotion => true;

    private bool OfScale => ofScale;

    private protected override Action<float> Begin()
    {
        var other = App.Current.Scheduler.Find<Wobble>(other => other.Owner == Owner && other.OfScale == OfScale && other._rest != null);
        var rest = other?._rest ?? (OfScale ? Owner.Scale : Owner.Position);
        _rest = rest;
        return OfScale ? t => Owner.Scale = rest + offset(t) : t => Owner.Position = rest + offset(t);
    }
}
