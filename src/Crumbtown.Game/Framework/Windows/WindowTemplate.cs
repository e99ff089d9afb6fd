using System.Collections.Frozen;
using System.Reflection;

namespace Crumbtown.Game.Framework.Windows;

/// <summary>What a window is made from: its class and that class's <see cref="IWindowLayout.Layout"/>.</summary>
public sealed class WindowTemplate
{
    private readonly Type type;
    private readonly Func<Node> layout;
    private readonly Func<UIFixBaseForm> make;

    private WindowTemplate(Type type, Func<Node> layout, Func<UIFixBaseForm> make) => (this.type, this.layout, this.make) = (type, layout,
        make);

    /// <summary>Every window of the game, by class name. A window without a layout stops the game here, at its first use.</summary>
    public static FrozenDictionary<WindowName, WindowTemplate> All { get; } = typeof(WindowTemplate).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(UIFixBaseForm)) && !type.IsAbstract)
        .ToFrozenDictionary(WindowName.Of, type => (WindowTemplate)typeof(WindowTemplate)
            .GetMethod(nameof(Of), BindingFlags.Static | BindingFlags.Public)!.MakeGenericMethod(type).Invoke(null, null)!);

    public bool LatestRequestWins => type.IsDefined(typeof(LatestRequestWinsAttribute));

    /// <summary>Builds the window so that it fills <paramref name="parent"/>.</summary>
    public UIFixBaseForm Instantiate(Node parent)
    {
        var root = layout();
        root.Name = type.Name;
        root.Layer = Layers.UI;
        parent.AddChild(root.Fill());

        // Added last, so that the window finds all its widgets created when it initialises itself.
        return root.Add(make());
    }

    public static WindowTemplate Of<T>() where T : UIFixBaseForm, IWindowLayout, new() => new(typeof(T), T.Layout, () => new T());
}
