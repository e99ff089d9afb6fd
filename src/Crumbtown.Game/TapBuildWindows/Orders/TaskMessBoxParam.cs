namespace Crumbtown.Game.TapBuildWindows.Orders;

/// <summary>The argument of <see cref="TaskMessageBox"/>: its message, its button's caption and what an advertisement earns.</summary>
public readonly record struct TaskMessBoxParam(string Content, string ConfirmContent, Action? Confirm);
