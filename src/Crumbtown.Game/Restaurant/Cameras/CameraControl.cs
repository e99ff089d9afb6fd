using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Touch;

namespace Crumbtown.Game.Restaurant.Cameras;

/// <summary>The town's camera: pans with a drag, zooms with the wheel, stays over the map and remembers its view.</summary>
public sealed class CameraControl : SingleonMono<CameraControl>
{
    private const string SizeKey = "CameraControl_scale";
    private const string XKey = "CameraControl_pos_x";
    private const string YKey = "CameraControl_pos_y";
    private const float SaveDataTime = 1;

    private float mTempTime;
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

    public (float Size, Vector2 Position) LoadData() =>
        (GetFloat(SizeKey, cam.Size), new Vector2(GetFloat(XKey, cam.Node.Position.X), GetFloat(YKey, cam.Node.Position.Y)));

    /// <summary>Writes the view, unless it is the one written last.</summary>
    public void SaveData()
    {
        var view = (cam.Size, cam.Node.Position);
        if (_saved == view)
            return;
        _saved = view;
        KeyValueStore.SetFloat(SizeKey, view.Size);
        KeyValueStore.SetFloat(XKey, view.Position.X);
        KeyValueStore.SetFloat(YKey, view.Position.Y);
    }

    public string? GetClickedObjectName() => Touch.GetOverSceneObject()?.Name;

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
        if (Touch.IsDown && !Mouse.PressTakenByUi && !Mouse.IsOverUi)
            cameraMove.HandleDrag(Touch.MouseDownPos - Touch.GetInputWorldPosition());
        cameraMove.Step();
        cameraMove.KeepWithin(confine);

        mTempTime += Clock.DeltaTime;
        if (mTempTime < SaveDataTime)
            return;
        mTempTime = 0;
        SaveData();
    }

    protected override void OnDestroy() => SaveData();

    private static float GetFloat(string key, float defaultValue) =>
        KeyValueStore.GetFloat(key, defaultValue) is var value && float.IsFinite(value) ? value : defaultValue;
}
