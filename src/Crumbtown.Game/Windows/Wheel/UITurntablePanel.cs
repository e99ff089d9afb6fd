using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Restaurant.Skins;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.State.Wheel;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Windows.Wheel;

/// <summary>
/// The lucky wheel. It asks the rule for a spin, turns to the slice that the rule drew, and asks it to pay at the stop, or at once
/// if the window or the game goes first.
/// </summary>
public sealed partial class UITurntablePanel : UIFixBaseForm, IGlobalController
{
    private const int ExtraTurns = 3;
    private const float FullTurn = 360;
    private const float Duration = 2;
    private const float StopDelayTime = 0.5f;
    private const float RecoilDegrees = 7;
    private const float PointerKickDegrees = 22;

    private Button m_Btn_Close = null!;
    private Button m_Btn_Start = null!;
    private Label m_TxtM_GoldSpend = null!;
    private Button m_Btn_Ad = null!;
    private Button m_Btn_GrayAd = null!;
    private Button m_Btn_Free = null!;
    private Label m_TxtM_Free = null!;
    private Node m_Trans_Axle = null!;
    private Node m_Trans_Wheel = null!;
    private Node m_Trans_Pointer = null!;
    private TurntableItem[] mTurntableItems = [];
    private Spin? _spin;

    public SpinDirection Direction { get; set; } = SpinDirection.Clockwise;

    /// <summary>Degrees added to every stop, for a pointer that does not stand at the top.</summary>
    public float TargetOffset { get; set; }

    /// <inheritdoc cref="IGameTurntableSystem.TestBox"/>
    public bool TestBox { get => Spins.TestBox; set => Spins.TestBox = value; }

    /// <summary>Whether the wheel turns, or waits at its stop, for a prize that is drawn and not yet paid.</summary>
    public bool IsSpinning => _spin != null;

    private static TurntableReward[] Rewards => ConfigKit.TurntableRewardConfig.TurntableRewards;

    private IGameTurntableSystem Spins => this.GetSystem<IGameTurntableSystem>();

    /// <summary>How far the wheel has turned clockwise, which is also the angle of the slices that lies under the pointer.</summary>
    private float Angle { get => -m_Trans_Wheel.Rotation; set => m_Trans_Wheel.Rotation = -value; }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mTurntableItems = [.. m_Trans_Wheel.AllInChildren<TurntableItem>()];
        m_Btn_Close.Clicked += () => Hide();
        m_Btn_Start.Clicked += () => StartSpin(SpinPrice.Gold);
        m_Btn_Free.Clicked += () => StartSpin(SpinPrice.Free);
        m_Btn_Ad.Clicked += OfferAd;
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        Refresh();
    }

    protected override void OnEnable() => Spins.OnChangEvent.Register(Refresh).UntilDisabled(this);

    protected override void OnDisable() => Settle();

    protected override void OnPause(bool paused)
    {
        Settle();
        Refresh();
    }

    private static float WithinTurn(float angle) => ((angle % FullTurn) + FullTurn) % FullTurn;

    private static int SliceAt(float angle) => (int)MathF.Floor(angle / FullTurn * Rewards.Length);

    private void Refresh()
    {
        m_TxtM_Free.Text = Words.Of(TextId.WheelFreeSpins, Spins.GetFreeCount());
        m_TxtM_GoldSpend.Text = Words.Number(Spins.GetConstGold());
        m_Btn_Free.Node.Active = Spins.GetFreeCount() > 0;
        m_Btn_Ad.Node.Active = Spins.GetAdCount() > 0;
        m_Btn_GrayAd.Node.Active = !m_Btn_Ad.Node.Active;
        m_Btn_Start.Interactable = m_Btn_Free.Interactable = m_Btn_Ad.Interactable = !IsSpinning;
    }

    private void OfferAd()
    {
        if (!IsSpinning && Spins.GetAdCount() > 0)
            AdReward.Take(TextId.AdFailed, nameof(UITurntablePanel), SpinForAd);
    }

    // An advertisement can end late, when another spin runs or the window is closed.
    private void SpinForAd()
    {
        Settle();
        StartSpin(SpinPrice.Ad);
        if (!Visible)
            Settle();
    }

    private void StartSpin(SpinPrice price)
    {
        if (IsSpinning || Spins.Spin(price) is not { } index)
            return;

        var target = WheelDraw.StopAngle(Rewards[index]) + ((TargetOffset + (ExtraTurns * FullTurn)) * (int)Direction);
        _spin = new Spin(index, target);
        m_Trans_Wheel.Animate(Angle, target, Duration, TurnTo).Eased(Ease.Linear).OnComplete(Stop);
        Refresh();
    }

    private void TurnTo(float angle)
    {
        if (SliceAt(angle) != SliceAt(Angle))
        {
            SoundSetting.Play(UiSound.WheelTick);
            m_Trans_Pointer.KillTweens();
            m_Trans_Pointer.Turned(PointerKickDegrees * (int)Direction).RotateTo(0, 0.15f).Eased(Ease.OutBack);
        }

        Angle = angle;
    }

    private void Stop()
    {
        m_Trans_Axle.Animate(StopDelayTime, t => m_Trans_Axle.Rotation = -(int)Direction * RecoilDegrees * Clips.Wave(t * 1.5f) * (1 - t))
            .Eased(Ease.Linear);
        m_Trans_Wheel.Delay(StopDelayTime, Settle);
    }

    /// <summary>Ends the running spin, if any, on its slice, and has its prize paid.</summary>
    private void Settle()
    {
        if (_spin is not { } spin)
            return;

        _spin = null;
        m_Trans_Wheel.CancelAll();
        Angle = WithinTurn(spin.Target);
        var slice = mTurntableItems[spin.Index].Node;
        if (Spins.Pay(slice.ScreenPosition) is { } prize)
        {
            SoundSetting.Play(UiSound.Reward);
            slice.PunchScale(0.35f, 0.6f, vibrato: 4);
            if (prize.Skin is (var decoration, var skin))
                GameEntry.UI.OpenOver<UISkinUnlockPanel>(new UISkinUnlockPanelData(decoration, skin));
        }

        Refresh();
    }

    private readonly record struct Spin(int Index, float Target);
}
