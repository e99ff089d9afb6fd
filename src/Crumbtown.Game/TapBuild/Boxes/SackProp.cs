/*
 * A sack whose level follows the daily counter. The level is copied into a field when the sack is
 * set up, and the daily update message compares that copy with the counter to decide whether the
 * picture and the stored foods must be replaced.
 */
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.TapBuild.Data;

namespace Crumbtown.Game.TapBuild.Boxes;

/// <summary>The workers' daily sack. Its foods are rolled again when its level rises.</summary>
public sealed class SackProp : SackBase
{
    private int _nowLevel;

    protected override int Level => _nowLevel;

    private static int DailyLevel => GameGlobalEntry.GameGlobalData.dailyMiniCtr.StackLevel;

    public override void InitData(int id, int dataIndex, Container[] containers)
    {
        // Set before the base call, which already draws the icon from Level.
        _nowLevel = DailyLevel;
        base.InitData(id, dataIndex, containers);
    }

    public void OnHandleUpdateDailyInfo()
    {
        // Updates that leave the level alone keep the foods still inside; any difference, up or
        // down, rolls them again.
        if (_nowLevel == DailyLevel)
            return;

        // Must precede the redraw, which picks its picture through this field.
        _nowLevel = DailyLevel;
        LoadSpriteFinish(GameDefine.TapBuildProp);
        TapBuildGameManager.DataSystem.UpdatePropListData(ItemId, DataId, DropTables.GetBoxPropList(ItemId));
    }

    protected override void AddListener()
    {
        base.AddListener();
        GameEntry.Messenger.AddListener(GameTapBuildEventName.EVENT_GAME_MINI_DAIL_UPDATA, OnHandleUpdateDailyInfo).UntilDisabled(this);
    }
}
