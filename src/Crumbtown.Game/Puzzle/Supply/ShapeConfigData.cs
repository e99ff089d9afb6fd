using Crumbtown.Game.Puzzle.Shapes;

namespace Crumbtown.Game.Puzzle.Supply;

/// <summary>A shape that is offered from one score up to but excluding another. A shape with several rows is drawn more often.</summary>
public sealed record ShapeConfigData(ShapeType ShapeType, int StartScore, int EndScore);
