using Crumbtown.Game.Framework.Entry;

namespace Crumbtown.Game.TapBuild.Records;

/// <summary>The values of an item row's <c>PropType</c> that have a saved record.</summary>
public static class PropKind
{
    public const int Collector = 11;
    public const int Special = 12;
    public const int Box = 19;

    /// <summary>The item's kind; null for an id that the item table lacks.</summary>
    public static int? Of(int propId) => GameEntry.Config.Tables.TbTapBuildProp_Config.GetById(propId)?.PropType;
}
