/*
 * Raises an offer that carries Award as its callback, so Execute alone changes no order. Award
 * first counts one advertisement for the order, then passes the fixed amount to the task system
 * under the same index.
 */
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.State.Outcomes;
using Crumbtown.Game.TapBuild.Orders;

namespace Crumbtown.Game.TapBuild.Commands;

/// <summary>Offers the advertisement that fills an advertisement order.</summary>
public sealed class TaskPlayCommand(int taskIndex) : IGlobalController
{
    private const int WholeOrder = 100;

    public void Execute() => Outcome.Raise(new Outcome.TreatOffered(new GameRewordParams("", "", Award, null)));

    private void Award()
    {
        this.GetModel<IGameTaskModel>().CollectAdItem(taskIndex, 1);
        this.GetSystem<IGameTaskSystem>().TaskCollectItem(taskIndex, WholeOrder);
    }
}
