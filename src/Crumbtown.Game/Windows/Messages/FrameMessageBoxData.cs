using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Windows.Messages;

/// <summary>The argument of the toast window.</summary>
public sealed record FrameMessageBoxData(string Message)
{
    public FrameMessageBoxData(TextId languageId) : this(Words.Of(languageId))
    {
    }
}
