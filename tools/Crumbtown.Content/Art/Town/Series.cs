namespace Crumbtown.Content.Art.Town;

/// <summary>The food series, in the order of their item ids.</summary>
internal enum Series { Bread, Drinks, Rolls, Macarons, Lollies, Toast, Doughnuts, Cupcakes, IceCream }
