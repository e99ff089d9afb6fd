using Crumbtown.Game.Framework.Windows;

namespace Crumbtown.Game.Restaurant.Customers;

/// <summary>A list for portraits to choose from. Nothing opens or fills it.</summary>
public sealed partial class GameHead : DialogWindow;
