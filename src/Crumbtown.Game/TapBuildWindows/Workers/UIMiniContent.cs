/*
 * Shows one worker's state on a card and sends the player's clicks to GameGlobalData. Refresh
 * picks the locked or the unlocked view, and SetInfo then fills the three property rows, the head
 * and the promotion box from the saved levels. Clicks on the rows come back with the row number,
 * which doubles as the value of Enum_MiniLevelType. After an unlock the card broadcasts messages,
 * one of which makes the window refresh all cards.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.TapBuild.Workers;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows;
using Crumbtown.Game.Windows.Messages;
using Crumbtown.Game.Windows.Parts;

namespace Crumbtown.Game.TapBuildWindows.Workers;

/// <summary>One worker's card: the offer to unlock, or the three levels and the promotion to the next tier.</summary>
public sealed class UIMiniContent : ElemBase
{
    private const float HintSeconds = 1.5f;

    /// <summary>
    /// Raises the bubble a little above the centre of the row it speaks of.
    /// </summary>
    private static readonly Vector2 HintLift = new(0, 24);

    private readonly TapBuildUIMiniUp miniUp;
    /// <summary>
    /// The worker's number, used for saved data as well as for the tables in GameDefine.
    /// </summary>
    private readonly int index_;
    private readonly Node unlockObj;
    private readonly Node lockObj;
    private readonly Node upNextBoxObj;
    private readonly Node lockActiveButton;
    private readonly Node lockUnActiveButton;
    private readonly UIMiniHeadInfo headInfo;
    private readonly UIMiniHeadInfo nextHeadInfo;
    private readonly UIMiniContentPropertyItem[] contentProperty;
    private readonly Label headNameTxt;
    private readonly Label headDesTxt;

    public UIMiniContent(Node card, TapBuildUIMiniUp window, int index) : base(card)
    {
        (miniUp, index_) = (window, index);
        (unlockObj, lockObj, upNextBoxObj) = (card["Unlock"], card["Lock"], card["Unlock/UpNextBox"]);
        (lockActiveButton, lockUnActiveButton) = (lockObj["BtnUnlock"], lockObj["Btnlock"]);
        (headInfo, nextHeadInfo) = (new(unlockObj["HeadInfo"]), new(upNextBoxObj["HeadInfo"]));
        (headNameTxt, headDesTxt) = (unlockObj["HeadName"].Get<Label>(), unlockObj["HeadDes"].Get<Label>());
        // SetRow indexes this array by (int)type, so the enum's values must run from 0 without
        // gaps.
        contentProperty =
            [.. Enum.GetValues<Enum_MiniLevelType>().Select(type => new UIMiniContentPropertyItem(unlockObj[$"Property{(int)type}"]))];
        // SetBtnClickAction gets row as an argument, so each handler keeps its own number and not
        // the loop's last one.
        for (var row = 0; row < contentProperty.Length; row++)
            contentProperty[row].SetBtnClickAction(row, OnBtnUpClick, OnBtnShowMessage);
        lockActiveButton.Get<Button>().Clicked += OnBtnLockActiveClick;
        lockUnActiveButton.Get<Button>().Clicked += OnBtnLockUnActiveClick;
        upNextBoxObj["BtnJumpNext"].Get<Button>().Clicked += OnBtnUpAllNext;
    }

    private static GameGlobalData State => GameGlobalEntry.GameGlobalData;

    /// <summary>
    /// The worker's current tier, asked of the saved state at every use.
    /// </summary>
    private int HeadType => State.GetMaxLeveTypeState(index_);

    /// <summary>
    /// Stops at the last band, so that it stays a valid tier when no higher one exists.
    /// </summary>
    private int NextHeadType => Math.Min(GameGlobalData.LastBand, HeadType + 1);

    public void Refresh()
    {
        var isUnlocked = State.IsUnlockState(index_);
        (unlockObj.Active, lockObj.Active) = (isUnlocked, !isUnlocked);
        // Data is read only for an unlocked worker, which is why the null check is waived. A
        // locked one needs just the choice between the unlock button and the grey one.
        if (isUnlocked)
            SetInfo(State.GetMiniPeopleData(index_)!);
        else
            SetLockBtnState(State.IsMiniWaitState(index_));
    }

    /// <summary>Puts the offer of a promotion away until the next refresh.</summary>
    public void OnBtnClose() => SetUnNextObj(false);

    /// <summary>Takes the answer of <see cref="GameMiniUpAllLevel"/>.</summary>
    public void UpAllSuccess(bool isRaised)
    {
        if (isRaised)
            OnBtnClose();
    }

    private void SetUnNextObj(bool isShown) => upNextBoxObj.Active = isShown;

    private void SetLockBtnState(bool isOffered) => (lockActiveButton.Active, lockUnActiveButton.Active) = (isOffered, !isOffered);

    private void SetInfo(MiniPeopleInfo worker)
    {
        var (speed, collect, sleep) = (worker.SpeedLevel, worker.CollectLevel, worker.SleepLevel);
        // The chance is a fraction and is shown in percent: 0.125 becomes 12.5.
        var burstChance = Words.Percent(State.GetGasByLevel(speed) * 100, decimals: 2);
        SetRow(Enum_MiniLevelType.Gas, speed, State.GetSpeedDiamond(index_), burstChance);
        SetRow(Enum_MiniLevelType.Collect, collect, State.GetCollectDiamond(index_), Words.Number(State.GetCollectTimeByLevel(collect)));
        SetRow(Enum_MiniLevelType.Sleep, sleep, State.GetSleepDiamond(index_), Words.Of(TextId.Seconds, State.GetSleepTimeByLevel(sleep)));
        headNameTxt.Text = Words.Of(GameDefine.MiniPeoPleNames[index_]);
        headDesTxt.Text = Words.Of(GameDefine.MiniPeoPleDes[index_][HeadType]);
        headInfo.SetLevel(HeadType);
        nextHeadInfo.SetLevel(NextHeadType);
        // The promotion is offered once all three levels stand at the top of the band, and not in
        // the last band, after which no tier follows.
        SetUnNextObj(IsAtBandTop(speed) && IsAtBandTop(collect) && IsAtBandTop(sleep) && HeadType != GameGlobalData.LastBand);
    }

    private void SetRow(Enum_MiniLevelType type, int level, int price, string value)
    {
        var row = contentProperty[(int)type];
        row.SetInfo(price, value, Words.Of(TextId.NamedValue, Words.Of(GameDefine.MiniPeoPleProperDes[(int)type]), Words.Level(level)));
        // At the top of a band the price button gives way to the Max slab, so the level can't be
        // bought until the promotion is recorded.
        row.SetMaxActive(IsAtBandTop(level));
    }

    /// <summary>
    /// True for a level that is a multiple of LevelsPerBand and whose band isn't yet marked as
    /// passed. With ten levels to a band, level 20 counts until its promotion is taken and level 21
    /// doesn't. Level 0 passes the division as well, so there the saved mark decides.
    /// </summary>
    private bool IsAtBandTop(int level) => level % GameGlobalData.LevelsPerBand == 0 && !State.GetLeveTypeState(index_, level);

    private void OnBtnUpClick(int row)
    {
        // The Add methods report whether the level was raised; on false there is neither sound nor
        // motion.
        var isBought = (Enum_MiniLevelType)row switch
        {
            Enum_MiniLevelType.Gas => State.AddSpeedLevel(index_),
            Enum_MiniLevelType.Collect => State.AddCollectLevel(index_),
            _ => State.AddSleepLevel(index_),
        };
        if (!isBought)
            return;
        SoundSetting.Play(UiSound.Coin);
        contentProperty[row].Celebrate();
    }

    private void OnBtnShowMessage(int row) =>
        miniUp.ShowMessage(contentProperty[row].Node.ScreenPosition + HintLift, Words.Of(GameDefine.MiniUpMessageIds[row]), HintSeconds);

    private void OnBtnUpAllNext()
    {
        // HeadType and NextHeadType are worked out from State at each use, so the next tier is
        // read after the current one has been marked. Changing the order of these two calls can
        // change the tier that is passed on.
        State.SetLeveTypeState(index_, HeadType);
        State.SetLevelMaxType(index_, NextHeadType);
        SoundSetting.Play(UiSound.Reward);
        headInfo.Node.PunchScale(0.3f, 0.5f);
    }

    private void OnBtnLockUnActiveClick()
    {
        // Counts the clouds still missing: with the unlock at cloud 5 and the player at 3, the
        // toast says 2.
        var cloudsToGo = GameDefine.UnlockMiniCloud[index_] - Global.Model<IGlobalModel>().NowCloudIndex.Value;
        Toast.Show(Toast.Tint + Words.Of(TextId.WorkerLocked, cloudsToGo));
    }

    private void OnBtnLockActiveClick()
    {
        // Asks again, as the worker may have been unlocked since the card was last refreshed.
        if (!State.IsUnlockState(index_))
            GameEntry.UI.OpenWindow(GameWindows.UIGameUnlockMini, index_, new Action<bool>(UnlockBack));
    }

    private void UnlockBack(bool isUnlocked)
    {
        if (!isUnlocked)
            return;
        // The first message names the worker. The second is the one the workers' window listens
        // to, and it turns this card from its locked to its unlocked view.
        GameEntry.Messenger.Broadcast(GameGlobalEventName.EVENT_GAME_ACTIVE_MINI, index_);
        GameEntry.Messenger.Broadcast(GameGlobalEventName.EVENT_GAME_AUTO_COLLECT);
    }
}
