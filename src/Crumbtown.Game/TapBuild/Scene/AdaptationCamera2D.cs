namespace Crumbtown.Game.TapBuild.Scene;

/// <summary>Fits the board's camera to the shape of the screen.</summary>
public sealed class AdaptationCamera2D : Component
{
    /// <summary>The world units across a screen of the design's shape.</summary>
    public const float Width = 12.52f;

    private const float DesignRatio = 1080f / 1920;

    private float _screenRatio = DesignRatio;

    /// <summary>Half the height of the view on a screen of the design's shape.</summary>
    public static float DesignSize => SizeFor(DesignRatio);

    /// <summary>Half the height of the view: a narrow screen keeps the design's width, a wide one its height.</summary>
    public static float SizeFor(float screenRatio) => Width / Math.Min(screenRatio, DesignRatio) / 2;

    /// <summary>Reads the screen's shape anew and fits the camera to it.</summary>
    public void RestSize()
    {
        _screenRatio = Screen.Width / Screen.Height;
        OnScreenResize();
    }

    public void OnScreenResize() => Node.Get<Camera>().Size = SizeFor(_screenRatio);

    /// <summary>A layout aid: logs the screen's shape beside the design's.</summary>
    public void Reset()
    {
        _screenRatio = Screen.Width / Screen.Height;
        Log.Error(FormattableString.Invariant($"screenRatio:{_screenRatio} designRatio:{DesignRatio}"));
    }

    protected override void OnCreate() => RestSize();
}
