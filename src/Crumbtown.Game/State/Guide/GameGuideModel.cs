namespace Crumbtown.Game.State.Guide;

/// <summary>The saved progress of the restaurant guide.</summary>
public interface IGameGuideModel : IModel
{
    /// <summary>The five steps in order.</summary>
    IReadOnlyList<GuideData> GuideDataList { get; }

    GuideData? GetGuideData(Enum_GuideStep step);

    /// <summary>Finishes the step of that name, if there is one.</summary>
    void UpdateState(string stepName);

    bool IsGuideFinished(Enum_GuideStep step);
}

/// <inheritdoc cref="IGameGuideModel"/>
public sealed class GameGuideModel : AbstractModel, IGameGuideModel
{
    public IReadOnlyList<GuideData> GuideDataList { get; } =
        [.. Enum.GetValues<Enum_GuideStep>().Except([Enum_GuideStep.None, Enum_GuideStep.Max]).Select(step => new GuideData(step))];

    public GuideData? GetGuideData(Enum_GuideStep step) => GuideDataList.FirstOrDefault(guide => guide.GuideId == step);

    public void UpdateState(string stepName) =>
        GuideDataList.FirstOrDefault(guide => guide.GuideId.ToString() == stepName)?.State.Value = GuideData.Finished;

    public bool IsGuideFinished(Enum_GuideStep step) => GetGuideData(step)?.State.Value == GuideData.Finished;
}
