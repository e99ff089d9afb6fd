using System.Collections.Concurrent;
using System.Reflection;

namespace Crumbtown.Game.Framework.Windows;

/// <summary>Fills fields named like <c>m_Btn_Close</c> from nodes named like "Btn_Close". Their types say which component.</summary>
public static class WidgetBinding
{
    private const string FieldPrefix = "m_";

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> BoundFields = new();

    /// <summary>Binds a component's fields to the widgets of its own node and those below it.</summary>
    public static void BindWidgets(this Component owner) => Bind(owner, owner.Node);

    /// <summary>Binds the fields of any object to the widgets at and below <paramref name="root"/>.</summary>
    public static void Bind(object owner, Node root)
    {
        var fields = BoundFields.GetOrAdd(owner.GetType(), type => [.. FieldsOf(type).Where(IsBound)]);
        if (fields.Length == 0)
            return;

        var tool = new ComponentAutoBindTool(root);
        foreach (var field in fields)
        {
            var bindingName = field.Name[FieldPrefix.Length..];
            if (tool.Add(bindingName, field.FieldType) is var index and >= 0)
                field.SetValue(owner, tool.GetBindComponent<object>(index));
            else
                Log.Error($"{owner.GetType().Name}.{field.Name} finds no {field.FieldType.Name} named \"{bindingName}\".");
        }
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Concat(FieldsOf(type.BaseType));

    private static bool IsBound(FieldInfo field) =>
        field.Name.Split('_') is ["m", var prefix, _, ..] && DefaultAutoBindRuleHelper.IsPrefix(prefix);
}
