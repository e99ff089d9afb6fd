/*
 * Reloads the board in a fixed order: shop and level are read first, because the data reset loads
 * the records that belong to them. Emptying the queue keeps commands for the old items from
 * running on the new board.
 */
namespace Crumbtown.Game.TapBuild.Commands;

/// <summary>Rebuilds the board for the present shop and level.</summary>
public sealed class ResetCommand : BaseCommon
{
    public override void Execute()
    {
        SetState(CommandState.Finished);
        Manager.ReadShopAndLevel();
        Data.GameReset();
        TapBuildGameManager.CommandQueue.GameReset();
        Props.GameReset();
        TapBuildGameManager.EffectSystem.GameReset();
        TapBuildGameManager.GridSystem.GameReset();
        Manager.LevelSystem.GameReset(Manager.CurrentCityShopIndex, Manager.CurrentCityLevel);
    }
}
