namespace Crumbtown.Engine.Scenes;

/// <summary>A change of scene under way. It stays incomplete for one whole frame after the one that asked for it.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    public bool IsDone { get; internal set; }

    internal int DueFrame { get; } = Clock.Frame + 2;
}
