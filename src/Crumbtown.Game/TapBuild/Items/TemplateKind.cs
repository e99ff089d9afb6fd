/*
 * Names the integer codes an item row's template type is compared with; they run from 1 to 11, and
 * 8 has no name.
 */
namespace Crumbtown.Game.TapBuild.Items;

/// <summary>The values of an item row's <c>TemplateType</c>.</summary>
public static class TemplateKind
{
    public const int Food = 1;
    public const int Box = 2;
    public const int Large = 3;
    public const int Worker = 4;
    public const int AdBox = 5;
    public const int Task = 6;
    public const int Bag = 7;
    public const int DiamondBox = 9;
    public const int Sack = 10;
    public const int TaskSack = 11;
}
