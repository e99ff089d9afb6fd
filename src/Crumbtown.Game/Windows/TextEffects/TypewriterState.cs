/*
 * Three states of an output; Completed is zero, hence the default value.
 */
namespace Crumbtown.Game.Windows.TextEffects;

public enum TypewriterState
{
    Completed,
    Outputting,
    Interrupted,
}
