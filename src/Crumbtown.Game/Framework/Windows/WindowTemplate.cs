using System.Collections.Frozen;
using System.Reflection;

namespace Crumbtown.Game.Framework.Windows;

/// <summary>What a window is made from: its class and that class's <c>Layout</c> method.</summary>
public sealed class WindowTemplate(Type type)
{
    private const string LayoutMethod = "Layout";

    /// <summary>Every window of the game, by class name.</summary>
    public static FrozenDictionary<string, WindowTemplate> All { get; } = typeof(WindowTemplate).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(UIFixBaseForm)) && !type.IsAbstract)
        .ToFrozenDictionary(type => type.Name, type => new WindowTemplate(type));

    public bool LatestRequestWins => type.IsDefined(typeof(LatestRequestWinsAttribute));

    /// <summary>Builds the window so that it fills <paramref name="parent"/>.</summary>
    public UIFixBaseForm Instantiate(Node parent)
    {
        var layout = type.GetMethod(LayoutMethod, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? throw new MissingMethodException(type.Name, LayoutMethod);
        var root = layout.CreateDelegate<Func<Node>>()();
        root.Name = type.Name;
        root.Layer = Layers.UI;
        parent.AddChild(root.Fill());

        // Added last, so that the window finds all its widgets created when it initialises itself.
        return root.Add((UIFixBaseForm)Activator.CreateInstance(type)!);
    }
}
