/*
 * Sells one worker boost, whose type OnOpen stores and uses to pick the visible panel. Both
 * buttons first ask BufferTips whether the boost is free to start, then hand the payment to the
 * RewardOffer with SendToBuffer as the reward. SendToBuffer starts the boost in the place that
 * runs it: the daily worker data or the advertisement task model.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.TapBuild.Workers;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Ads;
using Crumbtown.Game.Windows.Messages;

namespace Crumbtown.Game.TapBuildWindows.Workers;

/// <summary>Starts the boost named by its argument, an <see cref="Enum_MiniBufferType"/>, for an advertisement or for diamonds.</summary>
public sealed partial class MiniBufferGetMessage : DialogWindow
{
    private Node m_Trans_Pops = null!;
    private UIButtonSuper m_Btn_Record = null!;
    private UIButtonSuper m_Btn_Diamond = null!;
    private Enum_MiniBufferType bufferIndex;
    private RewardOffer _offer = null!;

    private static DailyMiniCtr Daily => GameGlobalEntry.GameGlobalData.dailyMiniCtr;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_Record.Clicked += Btn_RecordEvent;
        m_Btn_Diamond.Clicked += Btn_DiamondEvent;
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        _offer = new RewardOffer(this);
        // An argument of another type leaves the previous boost selected.
        if (args is [Enum_MiniBufferType type, ..])
            bufferIndex = type;
        // Panels are matched by sibling index, which counts from 0, and not by name, which counts
        // from 1: value 0 shows Trans_Pop1.
        foreach (var pop in m_Trans_Pops.Children)
            pop.Active = pop.SiblingIndex == (int)bufferIndex;
    }

    private static void SendToBuffer(Enum_MiniBufferType type)
    {
        SoundSetting.Play(UiSound.Reward);
        // Collect, Gas and Sleep are run by the daily worker data. CollectUp and StarBox have
        // timers of their own in the task model, and CollectUp is also announced by a broadcast.
        switch (type)
        {
            case Enum_MiniBufferType.Collect or Enum_MiniBufferType.Gas or Enum_MiniBufferType.Sleep:
                Daily.UseBuffer(type);
                break;
            case Enum_MiniBufferType.CollectUp:
                GameEntry.Messenger.Broadcast(GameTapBuildEventName.EVENT_GAME_DAILYCAPMAX);
                Global.Model<IAdDailyTaskModel>().StartCapTimer();
                break;
            case Enum_MiniBufferType.StarBox:
                Global.Model<IAdDailyTaskModel>().StartStarBox();
                break;
        }
    }

    private void Btn_RecordEvent()
    {
        // The reward arrives after the advertisement, when the window may have been opened for
        // another boost; the local copy keeps the one that was clicked.
        var type = bufferIndex;
        if (BufferTips())
            _offer.TakeByAd(type.ToString(), () => SendToBuffer(type));
    }

    private void Btn_DiamondEvent()
    {
        if (BufferTips())
            _offer.TakeByDiamonds(GameDefine.AdSkipDailyBufferDiamond, () => SendToBuffer(bufferIndex));
    }

    /// <summary>Whether the boost can be bought now; if not, a toast says why.</summary>
    private bool BufferTips()
    {
        // A running boost is tested first, so that it gets its own message and not the one about
        // cooling down. When GetBuffer returns null for a type, neither case matches and the boost
        // may be bought.
        switch (Daily.GetBuffer(bufferIndex))
        {
            case { IsUsing: true }:
                Log.Debug("buffer 正在使用中");
                Toast.Show(TextId.BoostAlreadyActive);
                return false;
            case { } buffer when !buffer.IsCanUes():
                Log.Debug("buffer 正在冷却中");
                Toast.ShowTinted(Words.Of(TextId.BoostCoolingDown, buffer.RefreshTime));
                return false;
            default:
                return true;
        }
    }
}
