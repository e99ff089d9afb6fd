/*
 * Shows one worker, chosen by index, and offers to hire them at a fixed diamond price. OnOpen
 * stores the index and the optional callback and makes a new RewardOffer; the button passes Hire
 * to that offer.
 */
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Ads;

namespace Crumbtown.Game.TapBuildWindows.Workers;

/// <summary>Hires a worker for diamonds. Its arguments are the worker's index and perhaps an <c>Action&lt;bool&gt;</c> to tell.</summary>
public sealed partial class GameUnlockMini : DialogWindow
{
    private Image m_Img_Worker = null!;
    private Label m_TxtM_Name = null!;
    private UIButtonSuper m_Btn_Diamond = null!;
    private int _index;
    private Action<bool>? _callback;
    private RewardOffer _offer = null!;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_Diamond.Clicked += () => _offer.TakeByDiamonds(GameDefine.UnlockMiniDiamond, Hire);
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        _offer = new RewardOffer(this);
        (_index, _callback) = ((int)args[0], (Action<bool>?)args.ElementAtOrDefault(1));
        // The index is part of the sprite path: worker 2 uses people/worker2/idea1.
        m_Img_Worker.Sprite = Sprite.Get($"people/worker{_index}/idea1");
        m_TxtM_Name.Text = Words.Of(GameDefine.MiniPeoPleNames[_index]);
    }

    private void Hire()
    {
        SoundSetting.Play(UiSound.Reward);
        // The worker is unlocked before the callback runs, so the caller can already rely on the
        // hire.
        GameGlobalEntry.GameGlobalData.UnlockMini(_index);
        _callback?.Invoke(true);
    }
}
