namespace Crumbtown.Game.Puzzle.Effects;

/// <summary>The levels of praise, for one to six lines at once.</summary>
public enum EffectName
{
    None,
    Good,
    Great,
    Amazing,
    Excellent,
    Crazy,
    Unbelievable,
}
