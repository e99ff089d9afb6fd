namespace Crumbtown.Game.Restaurant.Customers;

/// <summary>A place for one customer, hidden while it is free.</summary>
public sealed class NpcUnlockable : Component
{
    /// <summary>World units to a unit of a person's picture.</summary>
    public const float FigureUnit = 0.0088f;

    /// <summary>The child that is drawn, tapped and mirrored.</summary>
    private const string Square = "Square";

    private static readonly Rect TapArea = new(-0.55f, -0.1f, 1.1f, 1.45f);

    /// <summary>0 while the slot is free.</summary>
    public int NpcId { get; private set; }

    public bool IsFree => NpcId == 0;

    /// <summary>Whether a speech bubble is up.</summary>
    public bool IsShowing { get; private set; }

    public Action<NpcUnlockable>? OnClickAction { get; set; }

    public SpriteRenderer Figure => Node[Square].Get<SpriteRenderer>();

    public static Node Layout() => new Node("Customer").Hidden().With(new NpcUnlockable()).Holding(new Node(Square).With(
        new SpriteRenderer { Unit = FigureUnit },
        Collider.Box(TapArea),
        new EmptyClickEvent { ResponseIndex = EmptyClickEvent.CustomerIndex }));

    public void SetNpcData(int npcId, Sprite sprite)
    {
        (NpcId, Figure.Sprite) = (npcId, sprite);
        SetActive(true);
    }

    public void Free()
    {
        NpcId = 0;
        SetActive(false);
    }

    public void ShowMessage(float duration)
    {
        IsShowing = true;
        Node.Delay(duration, MessageFinish);
        Figure.Node.PunchPosition(new Vector2(0, 0.22f), 0.4f, vibrato: 8, elasticity: 0);
    }

    public void SetActive(bool active) => Node.Active = active;

    protected override void OnCreate() => Node[Square].Get<EmptyClickEvent>().OnClickAction = OnBtnClickEvent;

    private void OnBtnClickEvent() => OnClickAction?.Invoke(this);

    private void MessageFinish() => IsShowing = false;
}
