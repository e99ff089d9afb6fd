namespace Crumbtown.Content.Art.Town;

/// <summary>The town's materials, beside the shared palette.</summary>
internal static class Paints
{
    public const string Soot = "#47261A";
    public const string Slate = "#4B6358";
    public const string Glass = "#D5F4FF";
    public const string Glow = "#FFE98A";

    public static readonly Tones Snow = new("#FFFFFF", "#FBF3E6", "#E6D8C3");
    public static readonly Tones Brick = new("#F2A489", "#E37F62", "#C4644A");
    public static readonly Tones Cocoa = new("#BC8657", "#9A6238", "#7C4A29");
    public static readonly Tones Steel = new("#F0F5F8", "#CBD8E0", "#A3B5C2");
    public static readonly Tones Stone = new("#EFE8DC", "#D8CFC4", "#B8AC9E");
    public static readonly Tones Leaf = new("#96DC6B", "#6FC24F", "#4FA33E");
    public static readonly Tones Lemon = new("#FFF1A8", "#FFDD5C", "#F2BB35");
    public static readonly Tones Navy = new("#8494D6", "#5F6DB8", "#485294");
    public static readonly Tones Teal = new("#7FD0C4", "#45AFA6", "#2F8C88");
    public static readonly Tones Cherry = new("#FF8F86", "#F2564B", "#CC3D3B");
    public static readonly Tones Sand = new("#FFEDB8", "#F5D68C", "#DDB566");

    public static readonly Tones[] Candies = [Tones.Rose, Lemon, Tones.Blue, Tones.Red, Tones.Mint, Tones.Violet, Tones.Orange];
}
