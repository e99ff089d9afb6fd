namespace Crumbtown.Game.Puzzle;

/// <summary>Gives <c>this.GetModel</c> on <see cref="PuzzleArchitecture"/>.</summary>
public interface IPuzzleController : IController
{
    Container IController.GetArchitecture() => PuzzleArchitecture.Instance;
}
