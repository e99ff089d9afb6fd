namespace Crumbtown.Tests.Playthrough;

/// <summary>The advertisements that the player is still willing to watch today.</summary>
internal sealed class AdPatience(Habits habits)
{
    public int Refills { get; set; }

    public int Treats { get; set; }

    public void Renew() => (Refills, Treats) = (habits.Refills, habits.Treats);
}
