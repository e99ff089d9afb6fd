namespace Crumbtown.Tests.Endurance;

/// <summary>How hard the long runs try. The environment can ask for more, or for one seed again.</summary>
public static class Effort
{
    /// <summary>CRUMBTOWN_SEEDS is one seed or a range, such as "7" or "100-199".</summary>
    public static IEnumerable<int> Seeds
    {
        get
        {
            var bounds = Array.ConvertAll(Read("CRUMBTOWN_SEEDS", "1-2").Split('-'), int.Parse);
            return Enumerable.Range(bounds[0], bounds[^1] - bounds[0] + 1);
        }
    }

    /// <summary>CRUMBTOWN_INPUTS is the length of each random play.</summary>
    public static int Inputs => int.Parse(Read("CRUMBTOWN_INPUTS", "3000"), provider: null);

    /// <summary>CRUMBTOWN_KEYS=all damages every saved key, not just one of each family, and plays on for longer.</summary>
    public static bool EveryKey => Read("CRUMBTOWN_KEYS", "") == "all";

    private static string Read(string name, string fallback) => Environment.GetEnvironmentVariable(name) ?? fallback;
}
