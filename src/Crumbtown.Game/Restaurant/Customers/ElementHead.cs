/*
 * Drives one portrait tile by switching its child nodes according to a state, and passes itself to
 * the stored action when its button is clicked.
 */
namespace Crumbtown.Game.Restaurant.Customers;

/// <summary>One portrait of a list.</summary>
public sealed class ElementHead : Component
{
    public const int Locked = 0;
    public const int Unlocked = 1;
    public const int Selected = 2;

    private Action<ElementHead>? _action;
    private int _state;

    public int HeadId { get; private set; }

    private Node Icon => Node["bg/imgIcon"];

    public void Init(int id) => HeadId = id;

    public void AddClickAction(Action<ElementHead>? action) => _action = action;

    public void SetState(int state)
    {
        _state = state;
        // This also hides the point, so SetPointActive must be called after SetState.
        HideAll();
        Icon.Active = state is Unlocked or Selected;
        Node["select"].Active = state == Selected;
        Node["lock"].Active = state == Locked;
    }

    public void SetIcon(Sprite sprite)
    {
        // A locked tile ignores the picture, and 0 is the initial state, so SetState has to come
        // before SetIcon.
        if (_state > Locked)
            Icon.Get<Image>().Sprite = sprite;
    }

    public void SetPointActive(bool active) => Node["point"].Active = active;

    public void HideAll() => Icon.Active = Node["select"].Active = Node["lock"].Active = Node["point"].Active = false;

    protected override void OnCreate() => Node["bg"].Get<Button>().Clicked += () => _action?.Invoke(this);
}
