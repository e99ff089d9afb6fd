namespace Crumbtown.Game.Theme;

/// <summary>The sizes that screens share, in design units.</summary>
public static class Metrics
{
    public const float SmallText = 32;
    public const float BodyText = 42;
    public const float ButtonText = 48;
    public const float TitleText = 58;
    public const float HugeText = 76;

    public const float Gap = 30;
    public const float ButtonWidth = 340;
    public const float ButtonHeight = 130;
    public const float TileSize = 140;

    public const float DialogWidth = 900;

    /// <summary>The room inside a dialog of the usual width.</summary>
    public const float ContentWidth = 760;

    /// <summary>A page is a dialog that takes nearly the whole screen.</summary>
    public const float PageWidth = 1020;
    public const float PageHeight = 1540;
    public const float PageContentWidth = 920;

    /// <summary>The strip at the foot of the screen that belongs to the banner; no control may lie in it.</summary>
    public const float BannerHeight = 120;

    /// <summary>The strip at the top of the screen that holds the currency counters.</summary>
    public const float CounterBarHeight = 130;
}
