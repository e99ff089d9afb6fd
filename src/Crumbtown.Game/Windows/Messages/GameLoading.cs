using Crumbtown.Game.Framework.Windows;

namespace Crumbtown.Game.Windows.Messages;

/// <summary>A cover that takes every click while something is awaited. Whoever opens it closes it.</summary>
public sealed partial class GameLoading : UIFixBaseForm;
