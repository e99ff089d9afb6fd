/*
 * Clones a node tree in two passes over one shared map from each original to its twin. CopyTree
 * first makes the nodes and components and fills the map; CopyFields then sets the components'
 * fields, with Remap swapping references through the map. The order matters: a field may point at
 * any node or component in the tree, so the twins must all exist before the first field is set.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Crumbtown.Engine.Scenes;

/// <summary>Copies a subtree. References into it are pointed at the copy, and references out of it are kept.</summary>
public static class NodeCopier
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    /// <summary>
    /// Copies a node and all below it, and adds the copy to a parent. Components need a constructor without parameters. Listeners and
    /// running tweens are not copied, nor is an object that a component makes for itself in a read-only field.
    /// </summary>
    public static Node Copy(this Node original, Node? parent = null)
    {
        var copies = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var root = CopyTree(original, copies);
        foreach (var (from, to) in copies)
        {
            if (from is Component)
                CopyFields(from, to, copies);
        }

        // Joins the parent only now, so that the copy enters its tree with the fields already
        // filled.
        root.SetParent(parent);
        return root;
    }

    private static Node CopyTree(Node original, Dictionary<object, object> copies)
    {
        var copy = new Node(original.Name) { Tag = original.Tag, Layer = original.Layer };
        copies[original] = copy;
        foreach (var component in original.ComponentList)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.Enabled = component.Enabled;
            copies[component] = copy.Add(twin);
        }

        NodePose.Of(original).ApplyTo(copy);
        foreach (var child in original.ChildList)
            copy.AddChild(CopyTree(child, copies));
        return copy;
    }

    private static void CopyFields(object from, object to, Dictionary<object, object> copies)
    {
        foreach (var field in FieldsByType.GetOrAdd(from.GetType(), CopiedFields))
        {
            // A read-only field keeps an object that the twin already holds, such as a dictionary,
            // but null, values, strings and lists are overwritten from the original.
            var ownedByCopy = field.IsInitOnly && field.GetValue(to) is not (null or ValueType or string or IList);
            if (!ownedByCopy)
                field.SetValue(to, Remap(field.GetValue(from), copies));
        }
    }

    private static object? Remap(object? value, Dictionary<object, object> copies)
    {
        switch (value)
        {
            case Array { Rank: 1 } array:
                var twin = (Array)array.Clone();
                for (var i = 0; i < twin.Length; i++)
                    twin.SetValue(Remap(array.GetValue(i), copies), i);
                return twin;
            case IList { IsReadOnly: false, IsFixedSize: false } list:
                var items = (IList)Activator.CreateInstance(list.GetType())!;
                foreach (var item in list)
                    items.Add(Remap(item, copies));
                return items;
            default:
                // What the map lacks is shared by original and copy, as are dictionaries,
                // fixed-size lists and arrays of several dimensions.
                return value == null ? null : copies.GetValueOrDefault(value, value);
        }
    }

    /// <summary>
    /// Climbs to Component and leaves out its own fields. Each level is asked separately, since
    /// reflection on a derived type does not return a base type's private fields.
    /// </summary>
    private static FieldInfo[] CopiedFields(Type type) => type == typeof(Component)
        ? []
        : [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
               .Where(IsCopied),
           .. CopiedFields(type.BaseType!)];

    /// <summary>
    /// Judges the declared type, so a List&lt;Action&gt; passes and its delegates are shared.
    /// </summary>
    private static bool IsCopied(FieldInfo field) =>
        !field.FieldType.IsAssignableTo(typeof(Delegate)) && !field.FieldType.IsAssignableTo(typeof(Tween));
}
