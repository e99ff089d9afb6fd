/*
 * Runs the town camera by delegating to three helpers: cameraScale zooms, cameraMove pans and
 * glides, and confine limits where the centre may be. Each late update feeds them wheel and drag
 * input, steps the zoom, steps the movement and then clamps the position. A change of size
 * recomputes the bounds, which in turn pulls the camera back inside. The view is loaded on
 * creation and saved about once a second and on destruction.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Touch;

namespace Crumbtown.Game.Restaurant.Cameras;

/// <summary>The town's camera: pans with a drag, zooms with the wheel, stays over the map and remembers its view.</summary>
public sealed class CameraControl : SingleonMono<CameraControl>
{
    private const string SizeKey = "CameraControl_scale";
    private const string PositionKey = "CameraControl_pos";
    private const float SaveDataTime = 1;

    private float mTempTime;
    /// <summary>
    /// Null until the first save, so that one always writes.
    /// </summary>
    private (float Size, Vector2 Position)? _saved;

    public static CameraControl Default => Instance;

    public bool IsLoadData { get; init; } = true;

    public required Camera cam { get; init; }

    public required ScreenTouch Touch { get; init; }

    public required CameraViewScale cameraScale { get; init; }

    public required CameraMove cameraMove { get; init; }

    public required CameraConfine confine { get; init; }

    public static Node Layout(TownCamera view, ScreenTouch touch)
    {
        var camera = new Camera { Size = view.Size };
        var control = new CameraControl
        {
            cam = camera,
            Touch = touch,
            cameraScale = new CameraViewScale(camera) { minSize = view.MinSize, maxSize = view.MaxSize },
            cameraMove = new CameraMove(camera),
            confine = new CameraConfine(camera, [view.Min, view.Max]),
        };
        return new Node(nameof(Camera)).At(view.Start)
            .With(camera, control, new CustomAxisSortCamera { open = true, axis = Vector2.UnitY });
    }

    /// <summary>Glides as near to a world point as the bounds allow, and then runs the action.</summary>
    public void MoveToTarget(Vector2 target, Action? action = null) => cameraMove.MoveToTarget(confine.ConfinePoint(target), action);

    /// <summary>
    /// Each number falls back on its own to the camera's present value, so without a stored view
    /// the layout's size and start position stand.
    /// </summary>
    public (float Size, Vector2 Position) LoadData() => (GetFloat(SizeKey, cam.Size), GetVector2(PositionKey, cam.Node.Position));

    /// <summary>Writes the view, unless it is the one written last.</summary>
    public void SaveData()
    {
        var view = (cam.Size, cam.Node.Position);
        if (_saved == view)
            return;
        _saved = view;
        KeyValueStore.SetFloat(SizeKey, view.Size);
        SetVector2(PositionKey, view.Position);
    }

    public string? GetClickedObjectName() => Touch.GetOverSceneObject()?.Name;

    /// <summary>
    /// The saved view goes in before the handlers are attached. Setting the size raises no event,
    /// so the closing UpdateBoundary is needed to work out the first bounds; it must follow both
    /// subscriptions, or a saved position outside them would not be pulled in here.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsLoadData)
        {
            var (size, position) = LoadData();
            cameraScale.WithOrthographicSize(size);
            cameraMove.WithPosition(position);
        }

        cameraScale.OnChangeEvent += _ => confine.UpdateBoundary();
        confine.OnChangeEvent += () => cameraMove.KeepWithin(confine);
        confine.UpdateBoundary();
    }

    protected override void OnLateUpdate()
    {
        if (Mouse.Wheel != 0 && !Mouse.IsOverUi)
            cameraScale.HandleMouseScrollWheel(Mouse.Wheel);
        cameraScale.Step();
        // The drag is the pressed world point minus the pointer's: pressed at x = 3 and now at x =
        // 5 gives -2, so the camera goes left and the map follows the pointer.
        if (Touch.IsDown && !Mouse.PressTakenByUi && !Mouse.IsOverUi)
            cameraMove.HandleDrag(Touch.MouseDownPos - Touch.GetInputWorldPosition());
        cameraMove.Step();
        // Panning and gliding ignore the bounds, so the clamp comes after the step.
        cameraMove.KeepWithin(confine);

        mTempTime += Clock.DeltaTime;
        if (mTempTime < SaveDataTime)
            return;
        mTempTime = 0;
        SaveData();
    }

    protected override void OnDestroy() => SaveData();

    private static void SetVector2(string name, Vector2 value)
    {
        KeyValueStore.SetFloat(name + "_x", value.X);
        KeyValueStore.SetFloat(name + "_y", value.Y);
    }

    private static Vector2 GetVector2(string name, Vector2 defaultValue) =>
        new(GetFloat(name + "_x", defaultValue.X), GetFloat(name + "_y", defaultValue.Y));

    /// <summary>
    /// NaN and infinities count as missing, since Math.Clamp would let a NaN through to the
    /// camera's size.
    /// </summary>
    private static float GetFloat(string key, float defaultValue) =>
        KeyValueStore.GetFloat(key, defaultValue) is var value && float.IsFinite(value) ? value : defaultValue;
}
