namespace Crumbtown.Game.Puzzle.Effects;

/// <summary>
/// Throws a burst's crumbs, each its own way and spin, by one motion for all of them that is made once for the node: a burst costs a
/// tween, not one for each crumb with its closures.
/// </summary>
public sealed class BurstCrumbs : Component
{
    private const float Fall = 420;

    private Node[] _crumbs = [];
    private Graphic[] _looks = [];
    private Vector2[] _ways = [];
    private float[] _spins = [];
    private Action<float>? _fly;

    /// <summary>Colours the crumbs and sends them off for so many seconds.</summary>
    public void Throw(Color colour, float seconds)
    {
        if (_crumbs.Length != Node.Children.Count)
        {
            _crumbs = [.. Node.Children];
            _looks = Array.ConvertAll(_crumbs, crumb => crumb.Get<Graphic>());
            (_ways, _spins) = (new Vector2[_crumbs.Length], new float[_crumbs.Length]);
        }

        for (var i = 0; i < _crumbs.Length; i++)
        {
            _looks[i].Color = colour;
            _ways[i] = new Vector2(RandomKit.GetRandomFloat(-170, 170), RandomKit.GetRandomFloat(60, 400));
            _spins[i] = RandomKit.GetRandomFloat(-360, 360);
        }

        Node.Animate(seconds, _fly ??= Fly).Eased(Ease.Linear);
    }

    private void Fly(float t)
    {
        for (var i = 0; i < _crumbs.Length; i++)
            _crumbs[i].At(_ways[i] * t - new Vector2(0, Fall * t * t)).Turned(_spins[i] * t).Scaled(1 - t * t);
    }
}
