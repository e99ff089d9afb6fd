using Crumbtown.Game.Puzzle.Foods;
using Crumbtown.Game.Puzzle.Scores;

namespace Crumbtown.Game.Puzzle;

/// <summary>The puzzle's models, kept for the whole run. The configuration must be loaded before its first use.</summary>
public sealed class PuzzleArchitecture : Architecture<PuzzleArchitecture>
{
    /// <summary>The bus of <see cref="EventName"/>.</summary>
    public static MessageBus Messenger => Instance.Messages;

    protected override void OnRegister()
    {
        RegisterModel(new PuzzleGameFoodModel());
        RegisterModel(new PuzzleGameModel());
    }
}
