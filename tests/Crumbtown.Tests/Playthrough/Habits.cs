namespace Crumbtown.Tests.Playthrough;

/// <summary>When a player comes, and how many advertisements they put up with.</summary>
/// <param name="VisitHours">The hours of the day at which a visit begins.</param>
/// <param name="Refills">The day's advertisements for energy.</param>
/// <param name="Treats">The day's advertisements for diamond boxes.</param>
internal sealed record Habits(int[] VisitHours, int Refills, int Treats)
{
    /// <summary>The player whom the tables are tuned for.</summary>
    public static Habits Regular { get; } = new([8, 13, 20], Refills: 1, Treats: 2);

    public static Habits WithoutAdvertisements { get; } = Regular with { Refills = 0, Treats = 0 };
}
