using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.State.Ads;

namespace Crumbtown.Game.Windows.Ads;

/// <summary>
/// The reward of one opening of a window, made anew in <c>OnOpen</c>. However it is taken, and however late an advertisement answers,
/// it is paid once. Taking it closes the window first, unless that has been opened again since.
/// </summary>
public sealed class RewardOffer(UIFixBaseForm window)
{
    private readonly int _opening = window.Opening;

    public bool IsTaken { get; private set; }

    public void Take(Action? pay)
    {
        if (IsTaken)
            return;
        IsTaken = true;
        if (window.IsAlive() && window.Opening == _opening)
            window.Hide();
        pay?.Invoke();
    }

    /// <summary>Takes it for a ticket or an advertisement. The window may have moved on by then: capture what is to be paid.</summary>
    public void TakeByAd(string place, Action pay, Action? failed = null)
    {
        if (!IsTaken)
            AdReward.Take(TextId.AdFailed, place, () => Take(pay), failed: failed);
    }

    /// <summary>Takes it for diamonds; with too few, the way to the shop opens and the offer stands.</summary>
    public void TakeByDiamonds(int price, Action pay)
    {
        if (!IsTaken && Global.Send(new AddDiamondCommand(-price)))
            Take(pay);
    }
}
