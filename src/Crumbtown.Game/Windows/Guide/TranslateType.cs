namespace Crumbtown.Game.Windows.Guide;

/// <summary>Whether a guide's hole jumps or glides to its target.</summary>
public enum TranslateType
{
    Direct,
    Slow,
}
