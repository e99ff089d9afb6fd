using System.Reflection;
using System.Reflection.Emit;
using Crumbtown.Game;

namespace Crumbtown.Tests;

public sealed class LayeringTests
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly string[] Windows = ["Crumbtown.Game.Windows", "Crumbtown.Game.TapBuildWindows"];

    private static readonly string[] Interface = [.. Windows, "Crumbtown.Game.Theme"];

    private static readonly string[] Stage = ["Crumbtown.Engine.Scenes", "Crumbtown.Engine.Motion", "Crumbtown.Engine.Graphics"];

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    [Fact]
    public void RulesReachTheInterfaceOnlyThroughTheOutcomesThatTheyRaise()
    {
        var faults = Uses(IsRule, Interface);

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void TheKitKnowsNoWindow()
    {
        var faults = Uses(type => InSpace(Outermost(type).Namespace ?? "", "Crumbtown.Game.Theme"), Windows);

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData("State", new[] { "Crumbtown.Game.Windows", "Crumbtown.Game.TapBuildWindows", "Crumbtown.Game.Theme" })]
    [InlineData("Theme", new[] { "Crumbtown.Game.Windows", "Crumbtown.Game.TapBuildWindows" })]
    public void NoFileOfTheFolderImports(string folder, string[] spaces)
    {
        var root = Path.Combine(SourceTree.Game, folder);

        var imports = Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => File.ReadLines(file).Where(line => line.StartsWith("using ", StringComparison.Ordinal))
                .Where(line => spaces.Any(space => line.Contains(space, StringComparison.Ordinal)))
                .Select(line => $"{Path.GetRelativePath(root, file)}: {line}"));

        Assert.True(!imports.Any(), string.Join("\n", imports));
    }

    [Fact]
    public void TheCheckSeesWhatAMethodBodyUses()
    {
        Assert.Contains(typeof(Game.Windows.Messages.Toast), Used(typeof(Fixture)));
        Assert.Contains(typeof(Game.Theme.Palette), Used(typeof(Fixture)));
    }

    private static List<string> Uses(Func<Type, bool> from, string[] spaces) => typeof(CrumbtownGame).Assembly.GetTypes().Where(from)
        .SelectMany(type => Used(type).Where(used => spaces.Any(space => InSpace(Outermost(used).Namespace ?? "", space)))
            .Select(used => $"{Outermost(type).FullName} uses {used.FullName}"))
        .Distinct().Order(StringComparer.Ordinal).ToList();

    /// <summary>Everything of State, and what TapBuild holds beside its views.</summary>
    private static bool IsRule(Type type)
    {
        var outer = Outermost(type);
        var space = outer.Namespace ?? "";
        return InSpace(space, "Crumbtown.Game.State") || (InSpace(space, "Crumbtown.Game.TapBuild") && !IsView(outer));
    }

    /// <summary>A component of the board, or what makes its pieces: nodes, their pictures and their motions.</summary>
    private static bool IsView(Type type) => type.IsSubclassOf(typeof(Component)) || type.GetMethods(Declared)
        .Any(method => Stage.Any(space => InSpace(Outermost(method.ReturnType).Namespace ?? "", space)));

    private static bool InSpace(string space, string root) => space == root || space.StartsWith(root + ".", StringComparison.Ordinal);

    private static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    private static IEnumerable<Type> Used(Type type)
    {
        var used = new List<Type?> { type.BaseType };
        used.AddRange(type.GetInterfaces());
        used.AddRange(type.GetFields(Declared).Select(field => field.FieldType));
        used.AddRange(type.GetProperties(Declared).Select(property => property.PropertyType));
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method is MethodInfo { ReturnType: var returned })
                used.Add(returned);
            used.AddRange(method.GetParameters().Select(parameter => parameter.ParameterType));
            used.AddRange(InBody(method));
        }

        return used.OfType<Type>().SelectMany(WithArguments);
    }

    private static IEnumerable<Type> WithArguments(Type type) =>
        type.HasElementType ? WithArguments(type.GetElementType()!)
        : type.IsGenericType ? type.GetGenericArguments().SelectMany(WithArguments).Prepend(type)
        : [type];

    /// <summary>The types whose members or tokens the method's instructions name.</summary>
    private static IEnumerable<Type?> InBody(MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            var value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            var opCode = OpCodesByValue[value];
            at += opCode.Size;
            var token = opCode.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType
                or OperandType.InlineTok ? BitConverter.ToInt32(code, at) : 0;
            at += OperandSize(opCode.OperandType, code, at);
            if (token == 0)
                continue;
            var member = method.Module.ResolveMember(token, typeArguments, methodArguments);
            yield return member as Type ?? member?.DeclaringType;
            if (member is MethodInfo { IsGenericMethod: true } generic)
            {
                foreach (var argument in generic.GetGenericArguments())
                    yield return argument;
            }
        }
    }

    private static int OperandSize(OperandType type, byte[] code, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
        _ => 4,
    };

    private static class Fixture
    {
        public static void Show()
        {
            if (Game.Theme.Palette.Ink.A > 0)
                Game.Windows.Messages.Toast.ShowTinted(nameof(Fixture));
        }
    }
}
