using Crumbtown.Game.Config;
using Crumbtown.Game.TapBuild.Items;

namespace Crumbtown.Game.TapBuild.Tutorial;

/// <summary>What the tutorial points at. Each answer follows the board, whatever the player has done to it.</summary>
public static class TutorialTargets
{
    public static Node RollButton() => TapBuildGameManager.Instance.RedBtnAnimation.Node;

    public static Node FirstSlot() => TapBuildGameManager.GridSystem.slotItems[0].Node;

    /// <summary>The first box, or the button that makes one.</summary>
    public static Node BunSource() =>
        Array.Find(TapBuildGameManager.GridSystem.slotItems, static slot => !slot.IsEmpty)?.Node ?? RollButton();

    /// <summary>The fullest bun while there is another for it to pull, and otherwise the way to more buns.</summary>
    public static Node BunToFeed()
    {
        var (fullest, most, buns) = ((Node?)null, -1, 0);
        foreach (var cell in TapBuildGameManager.GridSystem.grids)
        {
            if (cell.FirstItem is not { ItemId: FoodIds.First } bun)
                continue;

            buns++;
            if (TapBuildGameManager.DataSystem.GetPropAllCollectNum(bun.DataId) is var units && units > most)
                (fullest, most) = (cell.Node, units);
        }

        return buns > 1 ? fullest! : BunSource();
    }

    public static Node? NextCloud() =>
        TapBuildGameManager.Instance.LevelSystem.currentShopArea?.GetNextLockCloud(TapBuildGameDefine.OrdersCloud)?.Node;

    /// <summary>The first worker, who may have been dragged from his cell.</summary>
    public static Node? Worker()
    {
        foreach (var cell in TapBuildGameManager.GridSystem.grids)
        {
            if (cell is { IsUnLock: true, FirstItem: { } item }
                && ConfigKit.GetPropConfig(item.ItemId)?.TemplateType == TemplateKind.Worker)
                return cell.Node;
        }

        return null;
    }
}
