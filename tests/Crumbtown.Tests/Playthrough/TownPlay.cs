using Crumbtown.Game.Restaurant.Customers;
using Crumbtown.Game.Restaurant.PropBoxes;
using Crumbtown.Game.Windows.Effects;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Playthrough;

/// <summary>The player in the town: takes what is offered, and builds whatever the stars pay for.</summary>
internal sealed class TownPlay(GameRun game, Hand hand)
{
    /// <summary>Does the most pressing thing. False when there is nothing to do.</summary>
    public bool Move() => TakeDailyRewards() || MeetCustomers() || TakeEnergyGift() || OpenFoodBox() || Build() || AwaitRewards();

    private bool TakeDailyRewards()
    {
        if (Dialogs.LoginRewards(game).Any())
            hand.Click("Btn_LoginAward");
        else if (game.IsShown("Trans_TurnRedPoint"))
            hand.Click("Btn_Turntable");
        else
            return false;
        return true;
    }

    private bool MeetCustomers()
    {
        var arrived = game.Customers.GetWaitNpcList().FindIndex(customer => customer.NpcState == Enum_NpcState.VerifyFinish);
        if (arrived >= 0)
            hand.Click($"Trans_HeadList/Head{arrived}");
        else if (game.IsShown("Trans_NpcReady") && game.Customers.IsAddWaitVerifyCount())
            hand.Click("Btn_Npc");
        else
            return false;
        return true;
    }

    private bool TakeEnergyGift() => Tap(Stage.Find("RecoverPop"));

    // A price bubble may float over a part of the box, and would take the tap.
    private bool OpenFoodBox() => Tap(game.Town.Node.AllInChildren<PropBox>()
        .Where(box => box.IsReady)
        .SelectMany(box => new[] { box.Node["Call"], box.Node["Body"] })
        .FirstOrDefault(part => !game.PriceBubbles.Any(bubble => bubble.Node.ScreenRect.Contains(part.ScreenRect.Center))));

    private bool Build() => Tap(game.Town.Pops.MinBy(pop => (pop.BlockId, pop.Price)) is { } next && next.Price <= game.Wallet.Star.Value
        ? next.UnlockPop.Node
        : null);

    private bool AwaitRewards()
    {
        var isFlying = GameEffectPanel.Instance.IsFlying;
        game.WaitForRewards();
        return isFlying;
    }

    private bool Tap(Node? thing)
    {
        if (thing is null)
            return false;

        game.BringIntoView(thing);
        hand.Click(thing);
        return true;
    }
}
