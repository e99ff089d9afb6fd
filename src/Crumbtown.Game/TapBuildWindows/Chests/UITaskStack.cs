using Crumbtown.Game.Windows.Parts;

namespace Crumbtown.Game.TapBuildWindows.Chests;

/// <summary>A part of the order board with no behaviour of its own.</summary>
public sealed class UITaskStack(Node node) : ElemBase(node);
