namespace Crumbtown.Engine.Scenes;

/// <summary>The layer of a node, or a mask of layers for a hit test.</summary>
[Flags]
public enum Layers
{
    None = 0,
    Default = 1,
    UI = 2,
    EventTrigger = 4,
    All = Default | UI | EventTrigger,
}
