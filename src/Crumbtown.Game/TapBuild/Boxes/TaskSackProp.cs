/*
 * A sack whose level and advertisement mark are looked up in the task sack state by DataId. Open
 * passes an ordinary sack straight to the base; one that needs an advertisement goes through
 * AdReward, with FinishCapAward as the callback that records it and then opens the sack.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.TapBuild.Orders;

namespace Crumbtown.Game.TapBuild.Boxes;

/// <summary>The sack that handed-in orders earn. It may ask for an advertisement before it opens.</summary>
public sealed class TaskSackProp : SackBase
{
    protected override int Level => Sacks.GetSackLevel(DataId);

    private static TaskSack Sacks => GameGlobalEntry.GameGlobalData.taskSackCtr;

    public void FinishCapAward()
    {
        Sacks.UpdateConsumeSack(DataId);
        // Comes after the update above, because the mark is read back from the same state.
        ShowAdMark();
        // Calls the base directly, since this class's own Open would test for an advertisement
        // again.
        base.Open(isLongPress: false);
    }

    public override void LoadSpriteFinish(string spriteAltasName)
    {
        base.LoadSpriteFinish(spriteAltasName);
        ShowAdMark();
    }

    protected override void Open(bool isLongPress)
    {
        if (!Sacks.IsAdSack(DataId))
        {
            base.Open(isLongPress);
            return;
        }

        Interval.Reset();
        AdReward.Take(TextId.AdFailed, GameDefine.Analytics_Parameter_TapBuild_SaveToBag, WhileOnBoard(FinishCapAward));
    }

    private void ShowAdMark() => Child("AdMark").Active = Sacks.IsAdSack(DataId);
}
