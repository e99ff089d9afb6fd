namespace Crumbtown.Game.Windows.Text;

/// <summary>How an output stands, or how it ended.</summary>
public enum TypewriterState
{
    Completed,
    Outputting,
    Interrupted,
}
