using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.State.Outcomes;
using Crumbtown.Game.TapBuild.Cells;
using Crumbtown.Game.TapBuild.Items;

namespace Crumbtown.Game.TapBuild.Workers;

/// <summary>The workers' day: runs counted towards the daily sack, the sack's claim and level, and the three buffers.</summary>
public sealed class DailyMiniCtr
{
    public const int NotClaimed = 0;
    public const int Claimed = 1;
    public const int ClaimedDoubled = 2;

    public const int BasicStackLevel = 2;
    public const int UpgradedStackLevel = 3;

    private const string TotalKey = "DailyMini_Total";
    private const string StatusKey = "DailyMini_Status";
    private const string StackKey = "DailyMini_StackLevel1";
    private const string SackPaidKey = "DailyMini_SackPaid";
    private const string DayName = "DailyMini";
    private const int BufferCount = 3;

    private readonly BaseTimerRefresh _baseTimerRefresh;
    private readonly DailyMiniBuffer[] _buffers;

    public DailyMiniCtr()
    {
        DailyTotal = SavedRepair.ReadWithin(TotalKey, 0, 0);
        State = SavedRepair.ReadWithin(StatusKey, NotClaimed, NotClaimed, ClaimedDoubled);
        StackLevel = SavedRepair.ReadWithin(StackKey, BasicStackLevel, BasicStackLevel, UpgradedStackLevel);
        IsSackPaid = KeyValueStore.GetInt(SackPaidKey, 0) == 1;
        _baseTimerRefresh = new(DayName, RefreshDailyCount);
        _buffers = [.. Enumerable.Range(0, BufferCount).Select(CreateBuffer)];
        UpdatePoint();
    }

    /// <summary>The runs started today by any worker.</summary>
    public int DailyTotal { get; set; }

    /// <summary>Whether and how today's sack was claimed.</summary>
    public int State { get; set; }

    /// <summary>The level of the foods in the sack.</summary>
    public int StackLevel { get; set; }

    /// <summary>A doubled sack was paid for and found no cell. It stays owed, even past the day's end.</summary>
    public bool IsSackPaid { get; private set; }

    public bool CanClaimSack => DailyTotal >= GameDefine.MiniDailyActiveTotal && State == NotClaimed;

    public int SecondsToRefresh => _baseTimerRefresh.SecondsToRefresh;

    public bool ShowRedPoint { get; private set; } = true;

    /// <summary>The wait until the next day, as hh:mm:ss.</summary>
    public string RefreshTime => _baseTimerRefresh.RefreshTime;

    /// <summary>Null for the two kinds that belong to the order board.</summary>
    public DailyMiniBuffer? GetBuffer(Enum_MiniBufferType kind) => _buffers.ElementAtOrDefault((int)kind);

    public void UseBuffer(Enum_MiniBufferType kind) => _buffers[(int)kind].UseBuffer();

    public bool IsCanUseBuffer(Enum_MiniBufferType kind) => _buffers[(int)kind].IsCanUes();

    /// <summary>The share of a buffer's activity that is left.</summary>
    public float BufferPro(Enum_MiniBufferType kind) => _buffers[(int)kind].GetPro;

    public bool IsBufferUsing(Enum_MiniBufferType kind) => _buffers[(int)kind].IsUsing;

    public string BufferRefreshTime(Enum_MiniBufferType kind) => _buffers[(int)kind].RefreshTime;

    public void AddTotal()
    {
        DailyTotal++;
        SaveData();
    }

    public void SetIsGetState(int theState)
    {
        State = theState;
        IsSackPaid &= theState != ClaimedDoubled;
        SaveData();
    }

    public void KeepPaidSack()
    {
        IsSackPaid = true;
        SaveData();
    }

    /// <summary>
    /// Whether today's sack may be asked for now: it is not claimed yet and the board has a free cell for it. A full board says so.
    /// </summary>
    public bool CanPlaceSack() => FindSackCell() is not null;

    /// <summary>
    /// Puts today's sack on the board, doubled if a doubled one was paid for, and marks it claimed in the same frame; it flies in
    /// from the middle of the screen. A sack claimed already, or one that finds no free cell, is not placed: the answer is whether it was.
    /// </summary>
    public bool ClaimSack()
    {
        if (FindSackCell() is not { } cell)
            return false;

        // The sack's contents are rolled by the claim state.
        SetIsGetState(IsSackPaid ? ClaimedDoubled : Claimed);
        var index = TapBuildGameManager.DataSystem.AddPropData(GameDefine.MiniSackPropId, [cell]);
        return BoardDelivery.Fly(GameDefine.MiniSackPropId, index, cell, Screen.Center);
    }

    /// <summary>Pays the diamonds of a doubled sack and puts it on the board; nothing is paid while it could not be placed.</summary>
    public bool BuySack()
    {
        if (IsSackPaid || !CanPlaceSack() || !Global.Send(new AddDiamondCommand(-GameDefine.AdSkipDailySackDiamond)))
            return false;

        KeepPaidSack();
        return ClaimSack();
    }

    /// <summary>
    /// An advertisement has been watched for the doubled sack. The payment is kept first, since the board may have filled, or closed,
    /// meanwhile; an answer for a sack claimed already pays nothing.
    /// </summary>
    public bool ClaimPaidSack()
    {
        if (State != NotClaimed)
            return false;

        KeepPaidSack();
        return ClaimSack();
    }

    public void UpLevel()
    {
        StackLevel = UpgradedStackLevel;
        SaveData();
    }

    /// <summary>The red dot stays only while every buffer is ready.</summary>
    public void UpdatePoint() => ShowRedPoint &= _buffers.All(buffer => buffer.IsCanUes());

    /// <summary>The player has opened the workers' window.</summary>
    public void UpdateRedPoint() => ShowRedPoint = false;

    public void RefreshDailyCount()
    {
        (DailyTotal, State) = (0, NotClaimed);
        SaveData();
    }

    public void Reset()
    {
        StackLevel = BasicStackLevel;
        ShowRedPoint = true;
        UpdatePoint();
        RefreshDailyCount();
        foreach (var buffer in _buffers)
            buffer.Refresh();
    }

    public void BufferCallBack()
    {
        GameGlobalEntry.GameGlobalData.UpdateMiniBuffer();
        GameEntry.Messenger.Broadcast(GameTapBuildEventName.EVENT_GAME_MINI_DAIL_BUFFER_UPDATA);
    }

    public void Tick(float seconds)
    {
        foreach (var buffer in _buffers)
            buffer.Tick(seconds);
    }

    public void HandlePause(bool paused, DateTime now)
    {
        if (paused)
            return;

        _baseTimerRefresh.CheckDailyRefresh(now);
        foreach (var buffer in _buffers)
            buffer.CheckDuration();
    }

    public void SaveData()
    {
        KeyValueStore.SetInt(TotalKey, DailyTotal);
        KeyValueStore.SetInt(StatusKey, State);
        KeyValueStore.SetInt(StackKey, StackLevel);
        KeyValueStore.SetInt(SackPaidKey, IsSackPaid ? 1 : 0);
        GameEntry.Messenger.Broadcast(GameTapBuildEventName.EVENT_GAME_MINI_DAIL_UPDATA);
    }

    private TapBuildGrid? FindSackCell()
    {
        if (State != NotClaimed)
            return null;
        if (TapBuildGameManager.Exists && TapBuildGameManager.GridSystem.GetIsEmptyGrid() is { } cell)
            return cell;
        Log.Debug("没有空闲的格子");
        Outcome.Raise(new Outcome.Notice(TextId.NoFreeCell));
        return null;
    }

    /// <summary>The keys of the day's stamp and of the boosts' last uses.</summary>
    internal static IEnumerable<string> StampKeys =>
        [BaseTimerRefresh.KeyOf(DayName), .. Enumerable.Range(0, BufferCount).Select(kind => DailyMiniBuffer.UseKeyOf(BufferName(kind)))];

    private static string BufferName(int kind) => $"Buffer{kind}";

    private DailyMiniBuffer CreateBuffer(int kind) =>
        new(BufferName(kind), GameDefine.DailyBufferDurationTime, GameDefine.DailyBufferIntervalMaxTime, BufferCallBack);
}
