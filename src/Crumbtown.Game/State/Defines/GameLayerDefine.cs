namespace Crumbtown.Game.State.Defines;

/// <summary>Layers of scene nodes.</summary>
public static class GameLayerDefine
{
    /// <summary>Nodes that answer touch hit tests.</summary>
    public const int EventTrigger = 7;
}
