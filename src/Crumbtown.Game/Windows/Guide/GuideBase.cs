namespace Crumbtown.Game.Windows.Guide;

/// <summary>Works out the hole around a target, in the units of the mask. It follows a target that moves or changes its size.</summary>
public abstract class GuideBase
{
    private Vector2 _startCenter;
    private float _startScale = 1;
    private float _scaleTime;
    private float _centerTime;
    private float _elapsed;

    public Vector2 Center { get; private set; }

    public Vector2 Size { get; private set; }

    public abstract float CornerRadius { get; }

    /// <summary>Starts at <paramref name="scale"/> times the final size, and gliding from the last centre if asked to.</summary>
    public void Guide(float scale, float time, TranslateType translateType, float moveTime)
    {
        (_startScale, _scaleTime, _elapsed) = (scale, time, 0);
        (_startCenter, _centerTime) = (Center, translateType == TranslateType.Slow ? moveTime : 0);
    }

    public void Update(Rect target, float deltaTime)
    {
        _elapsed += deltaTime;
        Center = Vector2.Lerp(_startCenter, target.Center, ProgressOf(_centerTime));
        Size = SizeAround(target.Size) * float.Lerp(_startScale, 1, ProgressOf(_scaleTime));
    }

    protected abstract Vector2 SizeAround(Vector2 target);

    private float ProgressOf(float duration) => _elapsed >= duration ? 1 : _elapsed / duration;
}
