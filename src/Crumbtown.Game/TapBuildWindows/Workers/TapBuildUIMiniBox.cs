/*
 * Offers two ways to pay for one action, which the opener supplies as the first window argument.
 * OnOpen stores that action in _wake and makes a new offer, and the buttons wired in OnInit pass
 * both on when clicked.
 */
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Windows.Ads;
using Crumbtown.Game.Windows.Messages;

namespace Crumbtown.Game.TapBuildWindows.Workers;

/// <summary>Wakes a worker for an advertisement or for diamonds. Its <see cref="MessageBoxParam"/> does the waking.</summary>
public sealed partial class TapBuildUIMiniBox : DialogWindow
{
    private UIButtonSuper m_Btn_Record = null!;
    private UIButtonSuper m_Btn_Diamond = null!;
    private Action _wake = () => { };
    private RewardOffer _offer = null!;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_Record.Clicked += () => _offer.TakeByAd(GameDefine.Analytics_Parameter_TapBuild_SmallPeople, _wake);
        m_Btn_Diamond.Clicked += () => _offer.TakeByDiamonds(GameDefine.MiniJumpSleepDiamond, _wake);
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        _offer = new RewardOffer(this);
        // With no MessageBoxParam in first place _wake stays as it was, at first an empty action.
        // The confirm callback is looked up only when _wake runs, and a null one is skipped.
        if (args is [MessageBoxParam param, ..])
            _wake = () => param._action_click_confirm?.Invoke();
    }
}
