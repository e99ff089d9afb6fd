namespace Crumbtown.Game.TapBuild.Tutorial;

/// <summary>The usual step: a text, then a pointing finger. It waits for the game to end it, unless it ends by itself.</summary>
public sealed class TapBuildGuidCommon : TapBuildGuideBase
{
    public Node? FingerObj { get; init; }

    public TapGuidAutoNext AutoNext { get; init; }

    /// <summary>Whether the step's goal has been reached; a quick player may get there before the step begins.</summary>
    public Func<bool>? IsAlreadyDone { get; init; }

    protected override async Task Run()
    {
        FingerObj?.Active = false;
        await Say();
        FingerObj?.Active = true;
        await Advance(AutoNext);
    }

    protected override void OnUpdate()
    {
        if (IsAlreadyDone?.Invoke() == true)
            NextGuide();
    }
}
