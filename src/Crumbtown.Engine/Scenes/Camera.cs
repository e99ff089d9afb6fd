namespace Crumbtown.Engine.Scenes;

/// <summary>Looks straight at the world, centred on its node. The one enabled last shows the world.</summary>
public sealed class Camera : Component
{
    private const float DefaultSize = Screen.Height / 2 / Screen.UnitsPerWorldUnit;

    private static readonly PerRun<List<Camera>> Running = new(() => []);

    public static Camera? Main => Running.Value is [.., var last] ? last : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = DefaultSize;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.White;

    /// <summary>Of sprites with one sort order, those farther along this axis are drawn first. Zero leaves them in tree order.</summary>
    public Vector2 SortAxis { get; set; }

    public float Aspect => Screen.Width / Screen.Height;

    /// <summary>The part of the world in view.</summary>
    public Rect WorldRect => Rect.Around(Node.WorldPosition, new Vector2(Size * Aspect, Size) * 2);

    /// <summary>From the world to the screen, through the main camera.</summary>
    internal static Matrix3x2 View => Main?.Matrix ?? ViewOf(Vector2.Zero, DefaultSize);

    private Matrix3x2 Matrix => ViewOf(Node.WorldPosition, Size);

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, Matrix);

    public Vector2 ScreenToWorld(Vector2 point) => WorldRect.PointAt(point / Screen.Size);

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);

    private static Matrix3x2 ViewOf(Vector2 center, float size) =>
        Matrix3x2.CreateTranslation(-center) * Matrix3x2.CreateScale(Screen.Height / 2 / size) * Matrix3x2.CreateTranslation(Screen.Center);
}
