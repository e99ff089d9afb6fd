/*
 * Follows the selected index and puts the marker at the world position of the cell that has this
 * gridIndex. An index that no cell has hides the marker.
 */
using Crumbtown.Game.TapBuild;

namespace Crumbtown.Game.TapBuildWindows.Hud;

/// <summary>The marker on the selected cell.</summary>
public sealed class SelectGrid : Component, IGlobalController
{
    protected override void OnStart() => this.GetModel<IGlobalModel>().SelectGirdIndex.RegisterWithValue(MoveTo).UntilDestroyed(Node);

    private void MoveTo(int gridIndex)
    {
        var cell = TapBuildGameManager.GridSystem.grids.FirstOrDefault(grid => grid.gridIndex == gridIndex);
        Node.Active = cell != null;
        if (cell != null)
            Node.WorldPosition = cell.Node.WorldPosition;
    }
}
