namespace Crumbtown.Game.Restaurant.Album;

/// <summary>Turns the pages of a horizontal view one by one: by a drag, the wheel, or the strip that has a button for each page.</summary>
public sealed class SwitchPage(ScrollView pages, ScrollView strip) : Component, IWheelHandler
{
    /// <summary>The name of the node in a strip's button that is shown while its page is.</summary>
    public const string CurrentMark = "Current";

    /// <summary>A drag must be longer than this to turn the page.</summary>
    public const float MinScrollDis = 0.2f * Screen.Width;

    private const float SmoothFrames = 10;
    private const float NearEnough = 0.01f;
    private const float StripSeconds = 0.3f;

    // A touchpad sends many small turns of the wheel for one stroke.
    private const float WheelRestSeconds = 0.2f;

    private bool _turnPage;
    private float _speed;
    private float _wheelRestsUntil;

    public int CurrentPage { get; private set; }

    private IReadOnlyList<Node> Items => strip.Content.Children;

    public void OnButtonClick(int page)
    {
        CurrentPage = Math.Clamp(page, 0, Items.Count - 1);
        (_speed, _turnPage) = (0, true);
        MarkCurrent();
        MoveToTarget(Items[CurrentPage]);
    }

    /// <summary>Brings one of the strip's buttons as near to its middle as it can be.</summary>
    public void MoveToTarget(Node item)
    {
        var (from, to) = (strip.Offset, strip.OffsetOf(item));
        strip.Node.KillTweens();
        strip.Node.Animate(StripSeconds, t => strip.Offset = Vector2.Lerp(from, to, t));
    }

    public void OnWheel(PointerEvent pointer)
    {
        if (Clock.Time < _wheelRestsUntil || pages.IsDragging)
            return;
        _wheelRestsUntil = Clock.Time + WheelRestSeconds;
        OnButtonClick(CurrentPage - Math.Sign(pointer.Wheel));
    }

    protected override void OnCreate()
    {
        (pages.Inertia, pages.UsesWheel, pages.ShowsIndicator) = (false, false, false);
        pages.DragBegan += _ => DragStart();
        pages.DragEnded += DragEnd;
        foreach (var (page, item) in Items.Index())
            item.InChildren<Button>()!.Clicked += () => OnButtonClick(page);
        MarkCurrent();
    }

    // The window may have been closed between two pages.
    protected override void OnEnable() => _turnPage = true;

    protected override void OnUpdate()
    {
        if (!_turnPage)
            return;

        var (value, target) = (pages.HorizontalNormalizedPosition, CurrentPage / (Items.Count - 1f));
        if (Math.Abs(value - target) >= NearEnough && value is >= 0 and <= 1)
        {
            pages.HorizontalNormalizedPosition = SmoothDamp(value, target);
            return;
        }

        // The view glides the last of the way, and back from beyond its ends, where setting the value would jump.
        var rest = pages.MaxOffset * target;
        pages.ScrollTo(rest);
        _turnPage = Vector2.Distance(pages.Offset, rest) > NearEnough;
    }

    private void DragStart() => _turnPage = false;

    private void DragEnd(PointerEvent pointer)
    {
        var way = pointer.PressPosition.X - pointer.Position.X;
        OnButtonClick(CurrentPage + (Math.Abs(way) > MinScrollDis ? Math.Sign(way) : 0));
    }

    private void MarkCurrent()
    {
        foreach (var (page, item) in Items.Index())
            item.FindDeep(CurrentMark)?.Active = page == CurrentPage;
    }

    // One frame of a critically damped spring; the speed is a share of all pages a frame.
    private float SmoothDamp(float value, float target)
    {
        const float Stiffness = 2 / SmoothFrames;
        var decay = MathF.Exp(-Stiffness);
        var pull = _speed + Stiffness * (value - target);
        _speed = (_speed - Stiffness * pull) * decay;
        return target + (value - target + pull) * decay;
    }
}
