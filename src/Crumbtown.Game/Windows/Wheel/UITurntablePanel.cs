using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Restaurant.Skins;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.State.Effects;
using Crumbtown.Game.State.Wheel;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Effects;

namespace Crumbtown.Game.Windows.Wheel;

/// <summary>The lucky wheel. A spin lasts until its prize is paid, which happens at once if the window or the game goes first.</summary>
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

    /// <summary>Makes every spin win the jackpot.</summary>
    public bool TestBox { get; set; }

    /// <summary>Whether a prize has been drawn and not yet paid.</summary>
    public bool IsSpinning => _spin != null;

    private static TurntableReward[] Rewards => ConfigKit.TurntableRewardConfig.TurntableRewards;

    private IGameTurntableSystem Spins => this.GetSystem<IGameTurntableSystem>();

    private IDecorationModel Skins => this.GetModel<IDecorationModel>();

    /// <summary>How far the wheel has turned clockwise, which is also the angle of the slices that lies under the pointer.</summary>
    private float Angle { get => -m_Trans_Wheel.Rotation; set => m_Trans_Wheel.Rotation = -value; }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mTurntableItems = [.. m_Trans_Wheel.AllInChildren<TurntableItem>()];
        m_Btn_Close.Clicked += () => Hide();
        m_Btn_Start.Clicked += () => StartSpin(() => this.SendCommand(new AddGoldCommand(-Spins.GetConstGold())) && Spins.ConsumeGold());
        m_Btn_Free.Clicked += () => StartSpin(Spins.ConsumeFree);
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

    private static Currency? CurrencyOf(TurntableType type) => type switch
    {
        TurntableType.Star => Currency.Star,
        TurntableType.Diamond => Currency.Diamond,
        TurntableType.AdSkip => Currency.AdSkip,
        TurntableType.Gold => Currency.Gold,
        TurntableType.Energy => Currency.Energy,
        _ => null,
    };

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
        StartSpin(Spins.ConsumeAd);
        if (!Visible)
            Settle();
    }

    private void StartSpin(Func<bool> charge)
    {
        if (IsSpinning || !charge())
            return;

        var index = Draw();
        var target = WheelDraw.StopAngle(Rewards[index]) + ((TargetOffset + (ExtraTurns * FullTurn)) * (int)Direction);
        _spin = new Spin(index, target);
        if (CurrencyOf(Rewards[index].RewardType) is { } currency)
            OwedRewards.Add(currency, Rewards[index].RewardNum);
        else if (Rewards[index].RewardType == TurntableType.SkinBox)
            OwedRewards.AddSkin();
        m_Trans_Wheel.Animate(Angle, target, Duration, TurnTo).Eased(Ease.Linear).OnComplete(Stop);
        Refresh();
    }

    private int Draw()
    {
        var index = WheelDraw.Pick(Rewards, RandomKit.GetRandomFloat(0, 1), withoutJackpot: Skins.GetLockSkin().Skin != null);
        if (!TestBox && !Spins.First.Value)
            return index;

        Spins.First.Value = false;
        return WheelDraw.Jackpot;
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

    /// <summary>Ends the running spin, if any, on its slice and pays it.</summary>
    private void Settle()
    {
        if (_spin is not { } spin)
            return;

        _spin = null;
        m_Trans_Wheel.CancelAll();
        Angle = WithinTurn(spin.Target);
        Pay(Rewards[spin.Index], mTurntableItems[spin.Index].Node);
        Refresh();
    }

    private void Pay(TurntableReward reward, Node slice)
    {
        Log.Info($"index:{reward.name} type:{reward.RewardType}");
        SoundSetting.Play(UiSound.Reward);
        slice.PunchScale(0.35f, 0.6f, vibrato: 4);
        if (CurrencyOf(reward.RewardType) is { } currency)
        {
            OwedRewards.Remove(currency, reward.RewardNum);
            GameEffectPanel.Fly(currency, reward.RewardNum, slice.ScreenPosition);
        }
        else if (reward.RewardType == TurntableType.SkinBox)
        {
            OwedRewards.RemoveSkin();
            UnlockSkin();
        }
    }

    private void UnlockSkin()
    {
        if (Skins.GetLockSkin() is not (var decoration, { } skin))
            return;

        Skins.UnlockDecoration(decoration, skin.skinName, isNew: true);
        GameEntry.UI.OpenOver<UISkinUnlockPanel>(new UISkinUnlockPanelData(decoration, skin.skinName));
        Log.Info("随机到皮肤:" + skin.skinName);
    }

    private readonly record struct Spin(int Index, float Target);
}
