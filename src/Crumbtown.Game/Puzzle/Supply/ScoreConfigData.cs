namespace Crumbtown.Game.Puzzle.Supply;

/// <summary>How hard the offers are within a band of scores.</summary>
/// <param name="StartScore">The lowest score of the band.</param>
/// <param name="EndScore">The lowest score above it.</param>
/// <param name="StartBlockSum">The lowest block total of an offer.</param>
/// <param name="EndBlockSum">The highest.</param>
/// <param name="StartWeight">The chance of a total from the lowest third of that range.</param>
/// <param name="MiddleWeight">The chance of the middle third.</param>
/// <param name="EndWeight">For the designer's eye only: the last third takes what chance is left.</param>
/// <param name="BestWeight">The chance that the offer starts with the shape that clears the most lines.</param>
/// <param name="CommonWeight">The chance that the other shapes are chosen to fit the board.</param>
public sealed record ScoreConfigData(
    int StartScore, int EndScore, int StartBlockSum, int EndBlockSum,
    float StartWeight, float MiddleWeight, float EndWeight, float BestWeight, float CommonWeight);
