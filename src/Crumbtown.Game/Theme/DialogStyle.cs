namespace Crumbtown.Game.Theme;

/// <summary>How a dialog differs from the usual one.</summary>
public sealed record DialogStyle
{
    /// <summary>A dialog that takes nearly the whole screen, filled from the top.</summary>
    public static DialogStyle Page { get; } = new() { Width = Metrics.PageWidth, Height = Metrics.PageHeight };

    public float Width { get; init; } = Metrics.DialogWidth;

    /// <summary>Without a height, the dialog is as high as what it holds.</summary>
    public float? Height { get; init; }

    /// <summary>The name of the close button; null for a dialog without one.</summary>
    public string? Cross { get; init; } = "Btn_Close";

    /// <summary>The name of the button that the backdrop is. It takes every click, whether or not the window listens to it.</summary>
    public string Backdrop { get; init; } = "Btn_Close2";

    /// <summary>The name of the title's label.</summary>
    public string Title { get; init; } = "Title";
}
