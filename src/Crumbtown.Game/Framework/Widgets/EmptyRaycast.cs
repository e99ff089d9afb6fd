namespace Crumbtown.Game.Framework.Widgets;

/// <summary>Draws nothing, but blocks or receives the pointer over its rectangle.</summary>
public sealed class EmptyRaycast : HitArea;
