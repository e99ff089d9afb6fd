using System.Diagnostics.CodeAnalysis;
using Crumbtown.Game.Config;
using Crumbtown.Game.State.Effects;
using Crumbtown.Game.State.Outcomes;

namespace Crumbtown.Game.TapBuild.Orders;

/// <summary>
/// The order board's two daily chests: when each is earned, what its cards hold, and its one taking, which pays and marks it taken
/// in the same frame.
/// </summary>
public static class DailyChests
{
    public const int First = 0;
    public const int Second = 1;

    private static IAdDailyTaskModel Daily => Global.Model<IAdDailyTaskModel>();

    private static bool IsVip => Global.Model<IGlobalModel>().VipState.Value;

    /// <summary>The orders to hand in today before the chest opens.</summary>
    public static int HandInsFor(int chest) => chest == First ? GameDefine.DailyBox1Total : GameDefine.DailyBox2Total;

    public static bool IsEarned(int chest) => Daily.DailySubTaskTotal.Value >= HandInsFor(chest);

    public static bool IsTaken(int chest) => StatusOf(chest).Value;

    /// <summary>Whether the chest may be opened and taken: earned today and not taken yet.</summary>
    public static bool CanTake(int chest) => IsEarned(chest) && !IsTaken(chest);

    /// <summary>What the picked card holds, whichever card it is.</summary>
    public static Enum_DailyAward Picked => Enum_DailyAward.Energy;

    /// <summary>What a card of the chest shows, taken once: the second chest holds twice the energy of the first.</summary>
    public static int AmountOf(int chest, Enum_DailyAward award) => award switch
    {
        Enum_DailyAward.Energy => chest == First ? GameDefine.DailyTaskBoxEnergy : GameDefine.DailyTaskBox2Energy,
        Enum_DailyAward.Diamond => GameDefine.DailyTaskBoxDiamond,
        Enum_DailyAward.AdSkip => GameDefine.DailyTaskBoxAdSkip,
        _ => 0,
    };

    /// <summary>Opens a chest that may be taken now, for its window to take later; none for a chest that may not.</summary>
    public static OpenedChest? Open(int chest) => CanTake(chest) ? new OpenedChest(chest) : null;

    /// <summary>Whether an opened chest is still to be taken: neither by its own window nor, since, by another.</summary>
    public static bool IsOwed([NotNullWhen(true)] OpenedChest? opened) => opened is { IsTaken: false } && !IsTaken(opened.Chest);

    /// <summary>
    /// Pays the picked card of an opened chest, <paramref name="times"/> over, and marks the chest taken in the same frame; taking the
    /// second shows the reset from then on, and a VIP who now holds both taken gets them back at once. Energy and tickets are credited
    /// at once, diamonds fly from <paramref name="from"/>. A chest that is not owed pays nothing: the answer is whether it paid.
    /// </summary>
    public static bool Take(OpenedChest? opened, int times, Vector2 from)
    {
        if (!IsOwed(opened))
            return false;

        var chest = opened.Chest;
        opened.IsTaken = true;
        if (chest == Second)
            Daily.RefreshBtnState.Value = true;
        // A chest no longer earned was opened before midnight: it is paid as shown, and the new day's chest is left to earn.
        if (IsEarned(chest))
            Daily.UpdateBoxStatus(chest);
        Pay(Picked, AmountOf(chest, Picked) * times, from);
        RenewForVip();
        return true;
    }

    /// <summary>A VIP who has taken both chests gets both back, with the day's count cleared.</summary>
    public static void RenewForVip()
    {
        if (IsVip && IsTaken(First) && IsTaken(Second))
            Daily.ResetDaily();
    }

    private static SavedBoolProperty StatusOf(int chest) => chest == First ? Daily.Box1Status : Daily.Box2Status;

    private static void Pay(Enum_DailyAward award, int amount, Vector2 from)
    {
        switch (award)
        {
            case Enum_DailyAward.Energy:
                Currency.Energy.Credit(amount);
                break;
            case Enum_DailyAward.Diamond:
                Outcome.Raise(new Outcome.Earned(Currency.Diamond, amount, from));
                break;
            case Enum_DailyAward.AdSkip:
                Currency.AdSkip.Credit(amount);
                break;
        }
    }

    /// <summary>A chest opened in its window. It is taken once; a crash ends it with the window.</summary>
    public sealed class OpenedChest(int chest)
    {
        public int Chest { get; } = chest;

        public bool IsTaken { get; internal set; }
    }
}
