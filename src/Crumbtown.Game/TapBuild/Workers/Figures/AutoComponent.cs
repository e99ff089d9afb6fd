/*
 * Joins a worker's nodes to the state machine of its figure. OnCreate finds the nodes and builds
 * the AutoContext, OnEnable shows the stored state, listens for changes and picks the first state,
 * and OnUpdate then drives whichever state is current. The states call back into the methods here
 * for bars, speech and burst, while messages and taps arrive through the private handlers.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.TapBuild.Effects;
using Crumbtown.Game.TapBuild.Gestures;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.TapBuild.Workers.Figures;

/// <summary>Shows a worker's bars, burst and speech, and drives the states of its figure.</summary>
public sealed class AutoComponent : Component
{
    private const float NormalPace = 0.8f;
    private const float BurstPace = 0.7f;
    private const float RemarkSeconds = 1.5f;

    private Node PogressTran = null!;
    private Node CoolPogressTran = null!;
    private Image PogressImage = null!;
    private Image CoolPogressImage = null!;
    private Node _message = null!;
    private Node _gasTran = null!;
    private Node _lock = null!;
    private PressIntervalImage _interval = null!;
    private AutoContext _autoContext = null!;
    private float _speedTime = NormalPace;

    public SmallManSpecialProp Prop => field ??= Node.Get<SmallManSpecialProp>();

    public Enum_AutoState State => _autoContext.State;

    private static GameGlobalData Workers => GameGlobalEntry.GameGlobalData;

    private int Index => Prop.MiniPeopleIndex;

    /// <summary>The factor on walks and pauses: smaller is faster.</summary>
    public float GetSpeed() => _speedTime;

    /// <summary>
    /// Layout puts both bars in the same place, so at most one should be on.
    /// </summary>
    public void SetProActive(bool work, bool rest) => (PogressTran.Active, CoolPogressTran.Active) = (work, rest);

    /// <summary>
    /// Leaves the work bar alone: it stays on when a run ends with actions left, and is already off
    /// after a sleep.
    /// </summary>
    public void HideCoolProgress() => CoolPogressTran.Active = false;

    public void UpdateProgress(float fill) => PogressImage.FillByPixels(fill);

    public void UpdateCoolProgress(float fill) => CoolPogressImage.FillByPixels(fill);

    public void SetGasActive(bool isGas) => (_speedTime, _gasTran.Active) = (isGas ? BurstPace : NormalPace, isGas);

    public void ShowMessage(TextId textId, float seconds) =>
        HintBubble.Show(_message, Node.WorldPosition + new Vector2(0, 0.3f), textId, seconds);

    public void ShowMessageRandom(IReadOnlyList<TextId> textIds) => ShowMessage(RandomKit.Pick(textIds), RemarkSeconds);

    /// <summary>
    /// Layout gives the moving part no offset of its own, so zero brings it back over the mat.
    /// </summary>
    public void ResetMovePos() => Prop.MoveTran.Position = Vector2.Zero;

    /// <summary>The automatic play has ended.</summary>
    public void Finish() => _autoContext.ChangState(Enum_AutoState.RunFinish);

    /// <summary>
    /// The names looked up here are those that Layout gives, so a rename must be made in both.
    /// </summary>
    protected override void OnCreate()
    {
        (PogressTran, CoolPogressTran, _message) = (Node["Trans_Progress"], Node["Trans_CoolProgress"], Node["Trans_Message"]);
        (PogressImage, CoolPogressImage) = (PogressTran["Pro"].Get<Image>(), CoolPogressTran["Pro"].Get<Image>());
        (_gasTran, _lock) = (Prop.MoveTran["Item0/Image"], Prop.Body["Lock"]);
        _interval = Node.GetOrAdd<PressIntervalImage>();
        // No state is entered yet; until OnEnable picks one, the context ignores updates and taps.
        _autoContext = new AutoContext(this);
        SetProActive(work: false, rest: false);
        UpdateProgress(0);
    }

    protected override void OnEnable()
    {
        var messenger = GameEntry.Messenger;
        // Messages are heard only while enabled, so burst, lock and fill are first read directly.
        OnHandleUpdateGas(Index);
        OnHandleUpdateAutoPro();
        _interval.onProduce.Register(OnHandleAutoCollectEvent).UntilDisabled(this);
        messenger.AddListener(GameGlobalEventName.EVENT_GAME_AUTO_COLLECT, OnHandleUpdateAutoPro).UntilDisabled(this);
        messenger.AddListener<int>(GameGlobalEventName.EVENT_GAME_ACTIVE_MINI, OnHandleActiveMini).UntilDisabled(this);
        messenger.AddListener<int>(GameGlobalEventName.EVENT_GAME_MINI_GAS, OnHandleUpdateGas).UntilDisabled(this);
        // A worker with actions left does not count as cooling, so an interrupted run enters Idle,
        // which sets out again by itself.
        _autoContext.ChangState(Workers.IsCooling(Index) ? Enum_AutoState.Sleep : Enum_AutoState.Idle);
    }

    protected override void OnUpdate() => _autoContext.UpdateState();

    private void OnHandleUpdateGas(int index)
    {
        if (index == Index)
            SetGasActive(Workers.GetIsGas(index));
    }

    private void OnHandleActiveMini(int index)
    {
        if (index == Index)
            _autoContext.ChangState(Enum_AutoState.Idle);
    }

    /// <summary>
    /// Every SaveData broadcasts this event without an index, so each worker reads its own record
    /// again.
    /// </summary>
    private void OnHandleUpdateAutoPro()
    {
        _lock.Active = !Workers.IsUnlockState(Index);
        if (!Workers.IsCooling(Index))
            UpdateProgress(Workers.GetMiniPeoplePro(Index));
    }

    /// <summary>
    /// Only a call with false is passed on as a tap. Idle and Sleep answer it; Run and RunFinish
    /// ignore it.
    /// </summary>
    private void OnHandleAutoCollectEvent(bool isUpdate)
    {
        if (!isUpdate)
            _autoContext.OnBtnClickMove();
    }
}
