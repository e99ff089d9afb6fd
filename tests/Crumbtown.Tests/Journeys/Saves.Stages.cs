using Crumbtown.Game.Restaurant.Blocks;

namespace Crumbtown.Tests.Journeys;

// Whole games: the town, the board and the wallet at one stage.
public sealed partial record Saves
{
    /// <summary>
    /// Two blocks are built and six clouds wait for their tap; the wallet is thin, and the board's late lessons are to come.
    /// </summary>
    public static Saves MiddleGame =>
        (InRestaurant with { BoxesBought = 27, Customers = 4, Stars = 400, Diamonds = 60, Tickets = 0, Energy = 30, ExtraEnergy = 0 })
        .WithClouds(open: 2, level: 7).WithUnlocked(110102, 110103, 110202);

    /// <summary>Every cloud is open, the town lacks three boxes, and the wallet can pay for anything.</summary>
    public static Saves LateGame => (LateBoard with
    {
        AdsOff = false,
        BoxesBought = BlockModel.BoxCounts.Sum() - 3,
        Customers = 21,
        Stars = 200_000,
        Diamonds = 5000,
        Gold = 2_000_000,
        Tickets = 20,
        ExtraEnergy = 2000,
    }).WithClouds(open: 12, level: 11).WithAllWorkers();
}
