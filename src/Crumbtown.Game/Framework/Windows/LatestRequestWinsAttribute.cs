namespace Crumbtown.Game.Framework.Windows;

/// <summary>Marks a window that may be asked for again while it first loads: it opens once, with the latest arguments.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class LatestRequestWinsAttribute : Attribute;
