/*
 * Shows one reward of a login day and passes clicks on to an action supplied by the owner.
 * InitAction sets that action, and each update stores in CanClick whether a click may go through,
 * then redraws through Show. Clicks on the node's own button and calls to Click end in the same
 * check.
 */
using Crumbtown.Game.State.Daily;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Parts;

namespace Crumbtown.Game.Windows.Login;

/// <summary>One reward of the login track.</summary>
public class BaseAwardItem : ElemBase
{
    private Action? mAction;

    public BaseAwardItem(Node node) : base(node) => node["BtnClick"].Get<Button>().Clicked += OnClick;

    protected bool CanClick { get; set; }

    public BaseAwardItem InitAction(Action action)
    {
        mAction = action;
        return this;
    }

    public void UpdateInfo(int amount, Enum_LoginAwardState state, string icon)
    {
        // A reward that waits for an advertisement is clickable too; the action, not this class,
        // decides how it is paid.
        CanClick = state is Enum_LoginAwardState.CanGet or Enum_LoginAwardState.AdUnGet;
        Show(amount, state, icon, isBarred: false);
    }

    /// <summary>
    /// Does nothing for a plain reward. An override must set CanClick itself, because Show only
    /// draws.
    /// </summary>
    public virtual void UpdateVipInfo(int amount, Enum_LoginAwardState state, string icon, bool isVip)
    {
    }

    /// <summary>Shows the reward; a barred one looks locked whatever its state.</summary>
    protected void Show(int amount, Enum_LoginAwardState state, string icon, bool isBarred)
    {
        // Barring removes the ready look and adds the lock, but the finish and advertisement marks
        // follow the state alone.
        var isReady = state == Enum_LoginAwardState.CanGet && !isBarred;
        Node["Item/TxtNum"].Get<Label>().Text = Words.Number(amount);
        Node["Item/DianIcon"].Get<Image>().Sprite = Sprite.Get(icon);
        Node["Item"].Get<Animator>().Play(isReady ? Clips.Pulse.Name : Clips.Still.Name);
        Node["BtnClick/Face/Ready"].Active = isReady;
        Node["FinishState"].Active = state == Enum_LoginAwardState.Finish;
        Node["AdState"].Active = state == Enum_LoginAwardState.AdUnGet;
        Node["LockState"].Active = state == Enum_LoginAwardState.UnGet || isBarred;
    }

    /// <summary>What a click on the reward does: it takes it when it can be taken.</summary>
    public void Click() => OnClick();

    private void OnClick()
    {
        if (CanClick)
            mAction?.Invoke();
    }
}
