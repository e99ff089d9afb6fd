/*
 * Checks the game's state after an input and finds the way from any screen back to the town.
 * CheckTheGame looks at the currencies each time, but compares the board with its records and the
 * save only while the pointer is up and the board at rest. WalkHome clicks through Do, so those
 * checks run on the way too, and it ends once BakeButton finds its button within reach.
 */
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.TapBuild;
using Crumbtown.Game.TapBuild.Records;
using Crumbtown.Game.TapBuild.Workers.Figures;

namespace Crumbtown.Tests.Endurance;

public sealed partial class RandomPlayer
{
    /// <summary>
    /// An average and not a fixed interval: Play draws one number in 250 before each choice. The
    /// clicks of a walk count as inputs too.
    /// </summary>
    private const int InputsBetweenWalksHome = 250;
    private const int LongestWalkHome = 600;
    private const int MostRestlessSeconds = 30;

    private static readonly string[] WaysOut = ["Close", "Back", "Btn_No", "Btn_Ok"];

    private void CheckTheGame()
    {
        var wallet = _game.Wallet;
        var energy = _game.Energy;
        foreach (var currency in new[] { wallet.Star, wallet.Diamond, wallet.Gold, wallet.AdSkip, energy.Energy, energy.ExtraEnergy })
            Assert.True(currency.Value >= 0, $"{currency.Key} is {currency.Value}.");

        if (IsOnBoard && !Mouse.IsDown && IsBoardAtRest())
            CheckTheBoard();
    }

    private void CheckTheBoard()
    {
        _game.AssertBoardMatchesRecords();
        var data = TapBuildGameManager.DataSystem;
        Assert.Equal(
            _game.Orders.DataList.activeTasks.Select(order => order.index).Order(),
            data.GetOrderRecords().Select(record => record.TaskIndex).Order());
        if (AllowsRepairs)
            return;

        AssertSaved("Data_PropData", data.GetCollectPropList());
        AssertSaved("Data_BoxData", data.GetBoxDataList());
        AssertSaved("_Data_Level", data.GetLevelData());

        // A record that the save lacks counts as a new T, so a game whose record still has its
        // initial values passes.
        void AssertSaved<T>(string name, T record) where T : class, new() =>
            Assert.Equal(Json.Write(record), Json.Write(SavedRecord.Load<T>(TapBuildArea.Key(data.CurrentCityArea, name)) ?? new()));
    }

    private static bool IsBoardAtRest() => TapBuildGameManager.CommandQueue.Count == 0 && !TapBuildGameManager.PropSystem.ExistMovingProp();

    // A worker with moves left sets out again by itself, so the board need not come to rest while one is about.
    private static bool IsAWorkerOut() => Stage.All<AutoComponent>().Any(worker => worker.State == Enum_AutoState.Run);

    // Shows that the screen can be left, and that nothing on the board moves for ever.
    private void WalkHome()
    {
        if (IsOnBoard && !IsAWorkerOut())
            Do("let the board come to rest",
                () => _game.WaitUntil(() => !IsOnBoard || IsBoardAtRest() || IsAWorkerOut(), MostRestlessSeconds));

        for (var steps = 0; BakeButton() is null; steps++)
        {
            Assert.True(steps < LongestWalkHome, "This screen cannot be left.");
            // Follows the finger three times in four; the fourth click goes elsewhere, so that a
            // finger which leads nowhere cannot hold the walk until its limit.
            if (_game.PointedAt is { } lesson && _chance.Next(4) > 0)
                Click(new Target("where the finger points", lesson.ScreenPosition));
            else
                Click(_targets.Pick(node => _chance.Next(8) == 0 || WaysOut.Any(node.Name.Contains)) ?? Aim());
        }
    }

    /// <summary>The town's button to the board, if nothing is in its way.</summary>
    private Node? BakeButton() =>
        !Stage.IsLoading && Stage.Scene.Name == nameof(SceneName.Restaurant)
        && Stage.Find("Btn_JumpToSubScene") is { } bake && _game.CanClick(bake) ? bake : null;
}
