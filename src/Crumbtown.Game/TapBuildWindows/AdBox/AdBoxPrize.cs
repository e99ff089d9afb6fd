using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.State.Effects;
using Crumbtown.Game.TapBuild;
using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.TapBuild.Specials;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Effects;

namespace Crumbtown.Game.TapBuildWindows.AdBox;

/// <summary>One advertisement box and the cards drawn for it. Issuing them deletes the box, so they are issued once.</summary>
public sealed class AdBoxPrize(AdBoxSpecialProp? item)
{
    private readonly int _key = item?.Key ?? 0;

    /// <summary>Null once the box has left the board.</summary>
    public AdBoxSpecialProp? Box => item?.IsStill(_key) == true ? item : null;

    /// <summary>The item on each card, and where on the screen the card lies.</summary>
    public (int PropId, Vector2 From)[] Cards { get; set; } = [];

    /// <summary>Swaps the box for cards: the first takes its cell, the others the first free ones.</summary>
    public void IssueCardAward(params ReadOnlySpan<(int PropId, Vector2 From)> cards)
    {
        if (Box is not { FirstTarget: { } boxCell } box)
            return;

        TapBuildGameManager.PropSystem.DeleteProp(box);
        SoundSetting.Play(UiSound.Reward);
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

        if (diamonds == 0)
            return;

        Log.Error($"抽奖得{diamonds}钻石");
        GameEffectPanel.Fly(Currency.Diamond, diamonds);
    }
}
