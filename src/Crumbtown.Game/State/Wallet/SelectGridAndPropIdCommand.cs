namespace Crumbtown.Game.State.Wallet;

/// <summary>Records the selected cell of the board and the item on it.</summary>
public sealed class SelectGridAndPropIdCommand(int gridIndex, int itemId) : AbstractCommand
{
    protected override void OnExecute() => this.GetModel<IGlobalModel>().SelectProp(gridIndex, itemId);
}
