/*
 * Keeps a running total of uncollected gold and shows it in a bubble over a randomly picked
 * keeper. The total is recounted when the earnings system's LastUpdateTime changes and once a
 * minute in between. A tap hands the last total to the gold panel, which does the collecting; this
 * class never resets the gold itself.
 */
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Restaurant.Blocks;
using Crumbtown.Game.State.Earnings;

namespace Crumbtown.Game.Restaurant.City;

/// <summary>The shop keeper, whose bubble offers the gold that the town has earned since it was last collected.</summary>
public sealed partial class ShopEarnMoney : Component, IGlobalController
{
    private const float RefreshSeconds = 60;
    /// <summary>
    /// The bubble stays hidden at 20 gold and appears at 21.
    /// </summary>
    private const int MostGoldUnshown = 20;
    private const int TestHours = 8;

    private DateTime mLastUpdateTime;
    private float mLastTime;
    private int mTotalGold;

    public required Node Man { get; init; }

    public required Node Women { get; init; }

    public required ShowGoldInfo ShowGoldInfo { get; init; }

    private IGameShopEarnSystem Earnings => this.GetSystem<IGameShopEarnSystem>();

    public void CollectGold() => GameEntry.UI.OpenWindow<UIShopGoldPanel>(new UIShopGoldPanelData(mTotalGold));

    protected override void OnStart()
    {
        // The keeper is absent while the current area id is 0 or less.
        this.GetModel<IBlockModel>().CurrentAreaId.RegisterWithValue(blockId => Node.Active = blockId > 0).UntilDestroyed(Node);
        Earnings.LastUpdateTime.RegisterWithValue(CountFrom).UntilDestroyed(Node);
        ShowGoldInfo.WithBtnClick(CollectGold);

        var keeper = RandomKit.Pick([Man, Women]);
        keeper.Active = true;
        ShowGoldInfo.Node.SetParent(keeper);
    }

    protected override void OnFixedUpdate()
    {
        mLastTime += Stage.FixedStep;
        if (mLastTime < RefreshSeconds)
            return;

        mLastTime = 0;
        UpdateGoldInfo();
    }

    // Every desktop has a keyboard, so outside test builds the key would be endless gold.
    protected override void OnUpdate()
    {
        if (GameDefine.GameTest && Keyboard.WasReleased(Key.L))
            CountFrom(Clock.Now.AddHours(-TestHours));
    }

    /// <summary>
    /// Recounts at once, so a collection that moves the time forward updates the bubble without
    /// waiting for the minute.
    /// </summary>
    private void CountFrom(DateTime time)
    {
        mLastUpdateTime = time;
        UpdateGoldInfo();
    }

    /// <summary>
    /// Works from the whole span since mLastUpdateTime instead of adding to the old total, so a
    /// late or repeated call counts nothing twice. Hours are fractional: 90 minutes count as 1.5.
    /// </summary>
    private void UpdateGoldInfo()
    {
        mTotalGold = Earnings.CalculateEarnings(Earnings.CityLevel.Value, GameTools.Since(mLastUpdateTime).TotalHours);
        ShowGoldInfo.Node.Active = mTotalGold > MostGoldUnshown;
        ShowGoldInfo.WithGold(mTotalGold);
    }
}
