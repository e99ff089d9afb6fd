using Crumbtown.Game.TapBuild;
using Crumbtown.Game.TapBuild.Workers.Figures;

namespace Crumbtown.Tests.Journeys;

// The workers' figures on the board.
public sealed partial class GameRun
{
    public int[] ReservedPlaces =>
        [.. Enumerable.Range(1, 54).Append(TapBuildGameDefine.AddGridIndex).Where(TapBuildGameManager.GridSystem.IsExistAuto)];

    public AutoComponent Worker(int index) =>
        BoardItems.OfType<SmallManSpecialProp>().Single(figure => figure.MiniPeopleIndex == index).Node.Get<AutoComponent>();

    /// <summary>Taps a worker and waits until it is back at its place for the first time.</summary>
    public void SendToWork(int index)
    {
        Click(Worker(index));
        WaitUntil(() => Worker(index).State == Enum_AutoState.Run, 1);
        WaitUntil(() => Worker(index).State != Enum_AutoState.Run, 300);
    }
}
