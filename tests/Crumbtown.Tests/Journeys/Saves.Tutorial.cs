namespace Crumbtown.Tests.Journeys;

public sealed partial record Saves
{
    /// <summary>The restaurant's guide is done, and the board has never been entered.</summary>
    public static Saves NewToBoard => Fresh with { GuideSteps = 5 };
}
