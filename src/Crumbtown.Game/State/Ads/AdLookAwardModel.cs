using Crumbtown.Game.Config;

namespace Crumbtown.Game.State.Ads;

/// <summary>The day's milestones of watched advertisements.</summary>
public interface IAdLookAwardModel : IModel
{
    IReadOnlyList<AdLookAwardData> AdLookAwardDataList { get; }
}

/// <summary>One milestone. The total of <paramref name="State"/> is one of the three constants, and starts each day anew.</summary>
public sealed record AdLookAwardData(int Id, CommonRefresh State)
{
    public const int Unreached = 0;
    public const int Ready = 1;
    public const int Claimed = 2;
}

/// <inheritdoc cref="IAdLookAwardModel"/>
public sealed class AdLookAwardModel : AbstractModel, IAdLookAwardModel
{
    public IReadOnlyList<AdLookAwardData> AdLookAwardDataList { get; } =
        [.. ConfigKit.AdLookAwardSO.AdLookAwardConfigs.Select((_, id) => new AdLookAwardData(id, new($"AdLookAwardModel_{id}", 0)))];
}
