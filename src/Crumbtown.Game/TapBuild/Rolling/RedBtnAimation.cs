/*
 * Turns presses on the button into rolls. OnPointerDown starts a hold, OnUpdate rolls at intervals
 * while it lasts, and OnPointerUp makes up the roll of a press that ended before an update could.
 * They meet in OnHandle, which asks the guide and the energy system before it takes a box or
 * offers energy. Two flags link them: _isHeld says that the hold goes on, _isResponse that an
 * update has already answered this press.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.State.Energy;
using Crumbtown.Game.TapBuild.Bag;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows;
using Crumbtown.Game.Windows.Messages;

namespace Crumbtown.Game.TapBuild.Rolling;

/// <summary>The roll button: spends energy on a box, again and again while it is held, and recycles what is dropped on it.</summary>
public sealed partial class RedBtnAimation : Component, IPressHandler, IHoverHandler, IGlobalController
{
    private const float IntervalTime = 0.15f;
    private const float HoverBrightness = 0.08f;
    private const int EnergyBetweenOffers = 96;
    private const int LifetimeEnergyBeforeOffers = 300;
    private const int FirstCloudWithOffers = 3;

    private static readonly Vector2 CostOffset = new(0, 0.3f);

    private Label _energyText = null!;
    private int _lastEnergy;
    /// <summary>
    /// The day's consumption when an interstitial was last found due; the next one is counted from
    /// here.
    /// </summary>
    private int _lastShowEnergy;
    private float _lastProduceTime;
    private bool _isHeld;
    private bool _isResponse;

    private static TapBuildGameManager Manager => TapBuildGameManager.Instance;

    // A press that a window or the guide's mask takes never arrives here, but one may open over a press that is held.
    private static bool IsCovered => Mouse.IsOverUi;

    private IGameEnergyModel Energy => this.GetModel<IGameEnergyModel>();

    /// <summary>One roll, by the player or by a worker.</summary>
    public void OnHandle(bool isAuto)
    {
        if (!Manager.IsGuideRedBtnValid())
            return;

        // Pressed poses the roll face, so during a drag it would hide the recycling face.
        if (!this.GetSystem<IGamePropDragSystem>().IsDrag.Value)
            PlayAnimation(Pressed.Name, refresh: true);

        if (!this.GetSystem<IGameEnergySystem>().CanRollDice())
        {
            OfferEnergy();
            return;
        }

        TapBuildGameManager.AudioSystem.PlayKeyDown();
        // The pop is tried for a worker too, but a worker's roll moves the guide on even when the
        // pop fails, and never shows the reminder.
        if (TapBuildGameManager.GridSystem.SpanSlotPop() || isAuto)
            Manager.NextGuide(GameDefine.TapGuideStep2);
        else
            Toast.Remind(TextId.SlotsFull);
    }

    public void PlayAnimation(string playName, bool refresh)
    {
        var animator = Node.Get<Animator>();
        // Without refresh, a clip that is already the current one is left alone instead of
        // starting over.
        if (refresh || animator.Current != playName)
            animator.Play(playName);
    }

    /// <summary>Whether the offer of an interstitial is due. Asking uses up the energy that earned it.</summary>
    public bool IsCanShowInterstitialAd()
    {
        var usedToday = Energy.DayConSumEnergy.Value;
        // With the last offer at 100, a consumption of 196 is not enough and 197 is, provided that
        // the energy left is no more than one roll costs.
        if (usedToday - _lastShowEnergy <= EnergyBetweenOffers || Energy.NowEnergy > GameDefine.SingleEnergyCost)
            return false;

        // Set before the remaining conditions are tested, so the count starts again even when one
        // of them refuses.
        _lastShowEnergy = usedToday;
        return Energy.ConSumEnergy.Value >= LifetimeEnergyBeforeOffers
            && this.GetModel<IGlobalModel>().NowCloudIndex.Value >= FirstCloudWithOffers
            && !GameEntry.UI.IsOpen(GameWindows.UIGameInterstitialAd);
    }

    public void OnHandleEnergyEvent()
    {
        // Only a fall in energy shows the cost; a gain just changes the number.
        if (Energy.NowEnergy < _lastEnergy)
            TapBuildGameManager.EffectSystem.ShowExpendEnergy(Node.WorldPosition + CostOffset, TapBuildGameDefine.SingleEnergyCost);

        _lastEnergy = Energy.NowEnergy;
        _energyText.Text = Words.Number(_lastEnergy);
    }

    // It sinks in the frame that hears the press, before it is known whether a roll follows.
    public void OnPointerDown(PointerEvent pointer)
    {
        (_isHeld, _isResponse) = (true, false);
        if (Manager.IsGuideRedBtnValid())
            PlayAnimation(Held.Name, refresh: true);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // Worked out before _isHeld is cleared, since it depends on it. A press that an update has
        // answered does not roll a second time on release.
        var isDue = _isHeld && !_isResponse && !pointer.Cancelled && !IsCovered;
        _isHeld = false;
        if (isDue)
            OnHandle(isAuto: false);
        // Held is still current when no roll took over, as after a cancelled press, and the button
        // would otherwise stay sunk.
        if (Node.Get<Animator>().Current == Held.Name)
            PlayAnimation(Pressed.Name, refresh: true);
    }

    public void OnPointerEnter(PointerEvent pointer) => Node["RedBtn_Icon"].Get<Image>().Brightness = HoverBrightness;

    public void OnPointerExit(PointerEvent pointer) => Node["RedBtn_Icon"].Get<Image>().Brightness = 0;

    protected override void OnCreate() => _energyText = Node["RedBtn_Icon/TxtM_Enery"].Get<Label>();

    protected override void OnEnable()
    {
        var drag = this.GetSystem<IGamePropDragSystem>();
        drag.RedRectTransform = Node;
        drag.IsDrag.Register(isDrag => PlayAnimation((isDrag ? EnterRecycle : ExitRecycle).Name, refresh: false)).UntilDisabled(this);
        Energy.Energy.Register(_ => OnHandleEnergyEvent()).UntilDisabled(this);
        Energy.ExtraEnergy.RegisterWithValue(_ => OnHandleEnergyEvent()).UntilDisabled(this);
    }

    protected override void OnUpdate()
    {
        // The interval runs on across presses. A tap 0.1 s after the last roll waits here, and if
        // it ends before 0.15 s, OnPointerUp makes its roll.
        if (!_isHeld || Clock.Time - _lastProduceTime < IntervalTime)
            return;

        (_lastProduceTime, _isResponse, _isHeld) = (Clock.Time, true, !IsCovered);
        // A covered button loses its hold without a roll, and as the press counts as answered, its
        // release does not roll either.
        if (_isHeld)
            OnHandle(isAuto: false);
    }

    private void OfferEnergy()
    {
        // Ends the hold, or the updates that follow would go on asking for energy behind the
        // window.
        _isHeld = false;
        var window = IsCanShowInterstitialAd() ? GameWindows.UIGameInterstitialAd : GameWindows.UITapBuildUIGameEnergyBox;
        if (!GameEntry.UI.IsOpen(window))
            GameEntry.UI.OpenWindow(window);
    }
}
