namespace Crumbtown.Game.Windows.Guide;

/// <summary>Starts a scene's guide at a chosen step, for trying that step out.</summary>
public sealed class GuideTest : Component
{
    public int StartGuideIndex { get; init; }

    protected override void OnStart() => GameGuidePanel.Instance.ExecuteStep(StartGuideIndex);
}
