namespace Crumbtown.Engine.Hosting;

/// <summary>The game cannot start; the message tells the player why, in one line.</summary>
public class StartException(string message, Exception? cause = null) : Exception(message, cause);
