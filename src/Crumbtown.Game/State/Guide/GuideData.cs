namespace Crumbtown.Game.State.Guide;

/// <summary>One step of the restaurant guide, and whether it is done.</summary>
public sealed class GuideData(Enum_GuideStep step)
{
    public const int Open = 0;
    public const int Finished = 1;

    public Enum_GuideStep GuideId => step;

    public SavedIntProperty State { get; } = new($"Guide_{step}", Open);
}
