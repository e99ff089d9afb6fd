/*
 * Runs the window in which the player takes one card of an advertisement box for nothing, or all
 * three for a price. OnOpen ties the window to a box through _prize, and CardFlips stores the
 * drawn cards there. Both paid buttons go through TakeAll and end in FinishAward, the
 * advertisement by way of FinishAwardAction. The prize is handed along as an argument, because
 * _prize may have changed by the time an advertisement ends.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.TapBuild;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.TapBuild.Specials;
using Crumbtown.Game.TapBuildWindows.Cards;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Messages;

namespace Crumbtown.Game.TapBuildWindows.AdBox;

/// <summary>The cards of an advertisement box: the picked one is free, all three cost diamonds or an advertisement.</summary>
public sealed partial class TapBuildUIAdBox : CardDrawWindow<CardFlip>, IGlobalController
{
    private UIButtonSuper m_Btn_Close2 = null!;
    private UIButtonSuper m_Btn_AdGet = null!;
    private Label m_TxtM_AdGet = null!;
    private UIButtonSuper m_Btn_Diamond = null!;
    private Label m_TxtM_Dian = null!;
    private UIButtonSuper m_Btn_Get = null!;
    /// <summary>
    /// Starts without a box, so that Box can be asked before the first opening has set one.
    /// </summary>
    private AdBoxPrize _prize = new(null);

    private static GameGlobalData State => GameGlobalEntry.GameGlobalData;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_Close2.Clicked += Btn_Close2Event;
        m_Btn_Get.Clicked += Btn_GetEvent;
        m_Btn_Diamond.Clicked += Btn_DiamondEvent;
        m_Btn_AdGet.Clicked += Btn_AdGetEvent;
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);

        // Known by the item and not by its record index, which the next board gives out again.
        var box = args is [_, var item, ..] ? item as AdBoxSpecialProp : _prize.Box;
        // The same box keeps the cards already dealt, so closing and reopening the window does not
        // draw new ones. The new prize is set before Deal, since CardFlips writes into _prize.
        if (box is null || box != _prize.Box)
        {
            _prize = new AdBoxPrize(box);
            Deal();
        }

        ShowPrices();
    }

    protected override void CardFlips(int index)
    {
        var ids = AdBoxDraw.GetPropIds(AdBoxDraw.GetAdBoxAllPropId(), bound => RandomKit.GetRandomInt(0, bound));
        // The places are noted now, as the cards fly to the board from where they lay when dealt.
        _prize.Cards = [.. ids.Zip(Cards, (id, card) => (id, card.Node.ScreenPosition))];
        FillCardInfo(ids);
    }

    /// <summary>
    /// Two free cells are enough for three cards, because the first takes the cell that the box
    /// leaves: 1 + 2 = 3. Cards that hold diamonds need no cell but are not counted off here. A
    /// refusal also shows the message.
    /// </summary>
    private static bool IsCanAllGet()
    {
        var hasRoom = TapBuildGameManager.GridSystem.GetIsEmptyGridNum() > 1;
        if (!hasRoom)
            Toast.Show(TextId.NoRoomForAllCards);
        return hasRoom;
    }

    private void FillCardInfo(int[] ids)
    {
        foreach (var (card, id) in Cards.Zip(ids))
        {
            if (ConfigKit.GetPropConfig(id) is not { Icon.Length: > 0 } row)
                return;

            var sprite = TapBuildGameManager.AltasSystem.GetSprite(GameDefine.TapBuildProp, row.Icon);
            if (State.IsDianProp(id))
                card.SetDianFrontInfo(sprite, row.PropLevel, row.AddStar);
            else
                card.SetFrontInfo(sprite, row.PropLevel, this.GetModel<IGameTaskModel>().IsTaskProp(id));
        }
    }

    private void ShowPrices()
    {
        // A paid box whose cards could not be issued yet shows both ways as free, since TakeAll
        // then charges nothing.
        var free = _prize.Box is { IsPaidFor: true } ? Words.Of(TextId.Free) : null;
        m_TxtM_Dian.Text = free ?? Words.Number(GameDefine.AdBoxGetAllDiamond);
        m_TxtM_AdGet.Text = free ?? Words.Of(TextId.AdBoxGetAllLeft, State.adBoxRefresh.NowValue.Value);
    }

    private void Btn_Close2Event()
    {
        _prize.Box?.ResetPlayAdTimer();
        Hide();
    }

    /// <summary>
    /// Needs no check for room: a single card is the first one, and that takes the box's own cell.
    /// </summary>
    private void Btn_GetEvent()
    {
        if (!HasChosen)
        {
            Log.Debug("没有选择牌");
            return;
        }

        if (_prize.IssueCardAward(_prize.Cards[ChooseIndex]))
            SoundSetting.Play(UiSound.Reward);
        Hide();
        Log.Debug($"选择{ChooseIndex}牌奖励获取");
    }

    private void Btn_DiamondEvent() => TakeAll(PayByDiamonds);

    private void Btn_AdGetEvent() => TakeAll(prize => AdReward.Take(TextId.AdFailed, GameDefine.Analytics_Parameter_TapBuild_AdBox,
        () => FinishAwardAction(prize), beforeAd: MayPlayAd));

    /// <summary>
    /// A box that is already paid for skips the payment. Otherwise room is checked before paying,
    /// so that nobody is charged for cards that do not fit.
    /// </summary>
    private void TakeAll(Action<AdBoxPrize> pay)
    {
        if (_prize.Box is null)
            Hide();
        else if (_prize.Box.IsPaidFor)
            FinishAward(_prize);
        else if (IsCanAllGet())
            pay(_prize);
    }

    private void PayByDiamonds(AdBoxPrize prize)
    {
        if (this.SendCommand(new AddDiamondCommand(-GameDefine.AdBoxGetAllDiamond)))
            FinishAward(prize);
    }

    /// <summary>
    /// Asked before the advertisement plays, so that none is watched in vain when the board is full
    /// or the day's limit is used up.
    /// </summary>
    private bool MayPlayAd()
    {
        if (!IsCanAllGet())
            return false;

        if (!State.IsCanRefreshAdBox())
            Toast.Show(TextId.DailyLimitReached);
        return State.IsCanRefreshAdBox();
    }

    // The result may come late: the box may be gone by now, the board full, or the window showing another box.
    private void FinishAwardAction(AdBoxPrize prize)
    {
        // Also stops a second result for the same box, which would use up another of the day's
        // refreshes.
        if (prize.Box is not { IsPaidFor: false } box)
            return;

        State.ConsumeRefreshAdBox();
        // Marked before the cards are issued: if the board has filled up meanwhile, FinishAward
        // gives up, but the box stays paid and a later click takes the cards free.
        box.MarkPaid();
        ShowPrices();
        FinishAward(prize);
    }

    private void FinishAward(AdBoxPrize prize)
    {
        if (!IsCanAllGet())
            return;

        if (prize.IssueCardAward(prize.Cards))
            SoundSetting.Play(UiSound.Reward);
        // A late result for an earlier box must not close the window on the one now shown.
        if (prize == _prize)
            Hide();
    }
}
