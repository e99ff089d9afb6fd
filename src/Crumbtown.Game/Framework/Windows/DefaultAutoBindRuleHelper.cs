using System.Collections.Frozen;
using Crumbtown.Game.Framework.Widgets;

namespace Crumbtown.Game.Framework.Windows;

/// <summary>The naming rule of widgets: a node "Img_Btn_Start" is bound as "Img_Start" and as "Btn_Start".</summary>
public static class DefaultAutoBindRuleHelper
{
    private const char Separator = '_';

    private static readonly FrozenDictionary<string, string> WidgetTypes = new (string Widget, string[] Prefixes)[]
    {
        (nameof(Node), ["Trans", "Rect"]),
        (nameof(Animator), ["OldAnim", "NewAnim", "USpriteAni"]),
        (nameof(Canvas), ["Canvas"]),
        (nameof(OpacityGroup), ["Group"]),
        (nameof(StackLayout), ["VGroup", "HGroup"]),
        (nameof(GridLayout), ["GGroup"]),
        (nameof(UIToggleGroup), ["TGroup"]),
        (nameof(Button), ["Btn", "Drop"]),
        (nameof(Image), ["Img", "RImg"]),
        (nameof(Label), ["Txt", "TxtM"]),
        (nameof(TextField), ["Input"]),
        (nameof(Slider), ["Slider", "Sbar"]),
        (nameof(Mask), ["Mask", "Mask2D"]),
        (nameof(Toggle), ["Tog"]),
        (nameof(ScrollView), ["SRect"]),
        (nameof(RecyclingList), ["VListV", "HListV", "VGridV", "HGridV"]),
    }.SelectMany(row => row.Prefixes, (row, prefix) => KeyValuePair.Create(prefix, row.Widget)).ToFrozenDictionary();

    /// <summary>Whether a name consists of known prefixes and a base name.</summary>
    public static bool FollowsRule(string name) =>
        name.Split(Separator) is [.. var prefixes, _] && prefixes.Length > 0 && prefixes.All(IsPrefix);

    public static bool IsPrefix(string part) => WidgetTypes.ContainsKey(part);

    /// <summary>Adds a binding name and a widget type for each prefix of the node's name; an unknown prefix is reported.</summary>
    public static bool IsValidBind(Node node, List<string> fieldNames, List<string> typeNames)
    {
        var parts = node.Name.Split(Separator);
        foreach (var prefix in parts[..^1])
        {
            if (!WidgetTypes.TryGetValue(prefix, out var widgetType))
            {
                Log.Error($"{node.Name}的命名中{prefix}不存在对应的组件类型，绑定失败");
                return false;
            }

            fieldNames.Add(prefix + Separator + parts[^1]);
            typeNames.Add(widgetType);
        }

        return parts.Length > 1;
    }
}
