/*
 * Gives each message a new plate, whose text an AlertPanel fills in before floating it up.
 */
using Crumbtown.Game.Framework.Entry;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Puzzle.Panels;

/// <summary>Shows the puzzle's floating alerts.</summary>
public sealed class UIManager : SingletonMono<UIManager>
{
    public void ShowSingleMessage(string text) => new AlertPanel(Node.AddChild(ToastPlate("Text").Named(nameof(AlertPanel)))).OnShow(text);
}
