namespace Crumbtown.Game.Framework.Scenes;

/// <summary>The arguments of the latest visit to the restaurant.</summary>
public static class RestaurantArgHelp
{
    public const int None = -1;

    private static readonly PerRun<int> Area = new(() => None);
    private static readonly PerRun<int> Box = new(() => None);
    private static readonly PerRun<int> Prop = new(() => None);

    /// <summary>The block to show.</summary>
    public static int AreaId { get => Area.Value; set => Area.Value = value; }

    /// <summary>The decoration box to show.</summary>
    public static int BoxId { get => Box.Value; set => Box.Value = value; }

    /// <summary>The prop box that opens by itself.</summary>
    public static int PropId { get => Prop.Value; set => Prop.Value = value; }

    public static void Clear() => AreaId = BoxId = PropId = None;
}
