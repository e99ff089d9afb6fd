using Crumbtown.Game.Config;
using Crumbtown.Game.State.Effects;
using Crumbtown.Game.State.Outcomes;
using Crumbtown.Game.TapBuild.Items;

namespace Crumbtown.Game.TapBuild.Specials;

/// <summary>
/// One advertisement box and the cards drawn for it. Issuing them deletes the box in the same frame, so they are issued once: a
/// second ask (a double click, an advertisement that reports its end late) finds the box gone and is refused.
/// </summary>
public sealed class AdBoxPrize(AdBoxSpecialProp? item)
{
    private readonly int _key = item?.Key ?? 0;

    /// <summary>Null once the box has left the board.</summary>
    public AdBoxSpecialProp? Box => item?.IsStill(_key) == true ? item : null;

    /// <summary>The item on each card, and where on the screen the card lies.</summary>
    public (int PropId, Vector2 From)[] Cards { get; set; } = [];

    /// <summary>
    /// Swaps the box for cards: the first takes its cell, the others the first free ones; the diamonds among them fly from the middle
    /// of the screen. False once the box has gone.
    /// </summary>
    public bool IssueCardAward(params ReadOnlySpan<(int PropId, Vector2 From)> cards)
    {
        if (Box is not { FirstTarget: { } boxCell } box)
            return false;

        TapBuildGameManager.PropSystem.DeleteProp(box);
        var diamonds = 0;
        for (var i = 0; i < cards.Length; i++)
        {
            var (propId, from) = cards[i];
            Log.Debug($"获取的道具：{propId}");
            if (GameGlobalEntry.GameGlobalData.IsDianProp(propId))
                diamonds += ConfigKit.GetPropConfig(propId)!.AddStar;
            else if ((i == 0 ? boxCell : TapBuildGameManager.GridSystem.GetIsEmptyGrid()) is { } cell)
                BoardDelivery.Fly(propId, TapBuildGameManager.DataSystem.AddPropData(propId, [cell]), cell, from);
        }

        if (diamonds > 0)
        {
            Log.Error($"抽奖得{diamonds}钻石");
            Outcome.Raise(new Outcome.Earned(Currency.Diamond, diamonds, Screen.Center));
        }

        return true;
    }
}
