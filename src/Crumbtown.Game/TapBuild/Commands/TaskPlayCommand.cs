using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.Windows.Ads;

namespace Crumbtown.Game.TapBuild.Commands;

/// <summary>Offers the advertisement that fills an advertisement order.</summary>
public sealed class TaskPlayCommand(int taskIndex) : IGlobalController
{
    private const int WholeOrder = 100;

    public void Execute() =>
        GameEntry.UI.OpenWindow(GameDefine.UIGameAdMessageBox, new GameRewordParams("", "", Award, null), GameAdMessageBox.AdOffer);

    private void Award()
    {
        this.GetModel<IGameTaskModel>().CollectAdItem(taskIndex, 1);
        this.GetSystem<IGameTaskSystem>().TaskCollectItem(taskIndex, WholeOrder);
    }
}
