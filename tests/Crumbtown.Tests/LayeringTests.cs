using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using Crumbtown.Game;

namespace Crumbtown.Tests;

public sealed class LayeringTests
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly string[] Windows = ["Crumbtown.Game.Windows", "Crumbtown.Game.TapBuildWindows"];

    private static readonly string[] Interface = [.. Windows, "Crumbtown.Game.Theme"];

    /// <summary>Where windows are opened by name and made: a rule that names it opens a window itself.</summary>
    private const string WindowFrame = "Crumbtown.Game.Framework.Windows";

    /// <summary>The places under TapBuild/ that hold views although their types are no components: the scene, the lessons, effects,
    /// the workers' figures, and the templates and motions of the items.</summary>
    private static readonly string[] BoardViews =
        ["TapBuild/Scene/", "TapBuild/Tutorial/", "TapBuild/Effects/", "TapBuild/Workers/Figures/", "TapBuild/Items/ItemTemplates.cs",
            "TapBuild/Items/ItemMotion.cs"];

    /// <summary>The files of the board's manager that decide and pay, as its rules.</summary>
    private static readonly string[] ManagerRules = ["TapBuild/TapBuildGameManager.Clouds.cs", "TapBuild/TapBuildGameManager.Commands.cs"];

    /// <summary>The places under Restaurant/ that hold views although their types are no components: the scene, the head-up display,
    /// the bubbles, the album's widgets, the unlock panel's, a block's price bubble and a customer's gift bubble.</summary>
    private static readonly string[] TownViews =
        ["Restaurant/RestaurantScene.cs", "Restaurant/Hud/", "Restaurant/Bubbles/", "Restaurant/Album/AlbumKit.cs",
            "Restaurant/BigMap/GameUnlockPanel.cs", "Restaurant/Blocks/BlockBoxPop.cs", "Restaurant/Customers/DailyRewardNpc.cs"];

    /// <summary>Where each method of the game was written, from its symbols.</summary>
    private static readonly Lazy<MetadataReader> Symbols = new(() => MetadataReaderProvider
        .FromPortablePdbStream(File.OpenRead(Path.ChangeExtension(typeof(CrumbtownGame).Assembly.Location, ".pdb"))).GetMetadataReader());

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    [Fact]
    public void RulesReachTheInterfaceOnlyThroughTheOutcomesThatTheyRaise()
    {
        var faults = Uses(IsRule, [.. Interface, WindowFrame], IsRuleFile);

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

    [Fact]
    public void AMethodIsJudgedByTheFileThatItIsWrittenIn()
    {
        var fly = typeof(Game.TapBuild.TapBuildGameManager).GetMethod(nameof(Game.TapBuild.TapBuildGameManager.UnlockCloud))!;
        var start = typeof(Game.TapBuild.TapBuildGameManager).GetMethod("OnStart", Declared)!;
        var motion = typeof(Game.TapBuild.Items.ItemMotion).GetMethod(nameof(Game.TapBuild.Items.ItemMotion.Pop))!;
        var level = typeof(Game.TapBuild.Clouds.TapBuildLevelSystem);

        Assert.Equal((true, false, false), (IsRuleFile(FileOf(fly)!, fly.DeclaringType!), IsRuleFile(FileOf(start)!, start.DeclaringType!),
            IsRuleFile(FileOf(motion)!, motion.DeclaringType!)));
        Assert.True(IsRule(level));
    }

    [Fact]
    public void ThePuzzlesRulesReachTheInterfaceOnlyThroughTheOutcomesThatTheyRaise()
    {
        var claim = typeof(Game.Puzzle.Foods.PuzzleGameFoodModel).GetMethod(nameof(Game.Puzzle.Foods.PuzzleGameFoodModel.Claim))!;
        var card = typeof(Game.Puzzle.Foods.UIFoodItem).GetMethod("OnClick", Declared)!;
        Assert.Equal((true, false, true), (IsPuzzleRuleFile(FileOf(claim)!, claim.DeclaringType!),
            IsPuzzleRuleFile(FileOf(card)!, card.DeclaringType!), IsPuzzleRule(typeof(PuzzleGame.MapData))));

        var faults = Uses(IsPuzzleRule, [.. Interface, WindowFrame], IsPuzzleRuleFile);

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>What Puzzle/ holds beside its views: the board model, the scores and foods, the supply, the shapes' rules and the
    /// board's file.</summary>
    private static bool IsPuzzleRule(Type type) =>
        Outermost(type) is var outer && (InSpace(outer.Namespace ?? "", "Crumbtown.Game.Puzzle") || outer.Namespace == "PuzzleGame")
        && !IsPuzzleView(outer);

    /// <summary>A component of the puzzle, or a wrapper of a node of its scene.</summary>
    private static bool IsPuzzleView(Type type) =>
        type.IsSubclassOf(typeof(Component)) || type.IsSubclassOf(typeof(Game.Framework.Utilities.UiBaseElement));

    /// <summary>A file of Puzzle/ that is none of its views: neither a view's file nor the scene's layout.</summary>
    private static bool IsPuzzleRuleFile(string file, Type type) =>
        Path.GetRelativePath(SourceTree.Game, file).Replace('\\', '/') is var path
        && path.StartsWith("Puzzle/", StringComparison.Ordinal) && path != "Puzzle/PuzzleScene.cs" && !IsPuzzleView(Outermost(type));

    [Fact]
    public void TheTownsRulesAreItsModelsSystemsAndDataAndNotItsViews()
    {
        Assert.Equal((true, true, true), (IsRule(typeof(Game.Restaurant.Blocks.BlockModel)),
            IsRule(typeof(Game.Restaurant.Customers.GameNpcSystem)), IsRule(typeof(Game.Restaurant.Skins.DecorationData))));
        Assert.Equal((false, false, false), (IsRule(typeof(Game.Restaurant.Shops.ShopBase)), IsRule(typeof(Game.Restaurant.Hud.HeadInfo)),
            IsRule(typeof(Game.Restaurant.Blocks.BlockBoxPop))));
    }

    /// <summary>What the types that <paramref name="from"/> takes use; where <paramref name="byFile"/> is given, a method counts only
    /// if the file that it is written in holds rules.</summary>
    private static List<string> Uses(Func<Type, bool> from, string[] spaces, Func<string, Type, bool>? byFile = null) =>
        typeof(CrumbtownGame).Assembly.GetTypes()
            .SelectMany(type => Used(type, from(type), byFile)
                .Where(used => spaces.Any(space => InSpace(Outermost(used).Namespace ?? "", space)))
                .Select(used => $"{Outermost(type).FullName} uses {used.FullName}"))
            .Distinct().Order(StringComparer.Ordinal).ToList();

    /// <summary>Everything of State, and what TapBuild and Restaurant hold beside their views.</summary>
    private static bool IsRule(Type type)
    {
        var outer = Outermost(type);
        var space = outer.Namespace ?? "";
        return InSpace(space, "Crumbtown.Game.State") || (InSpace(space, "Crumbtown.Game.TapBuild") && !IsView(outer))
            || (InSpace(space, "Crumbtown.Game.Restaurant") && (FileOf(outer) is not { } file || IsRuleFile(file, outer)));
    }

    /// <summary>A component of the board that is none of its systems; what its members return decides nothing.</summary>
    private static bool IsView(Type type) =>
        type.IsSubclassOf(typeof(Component)) && !type.Name.EndsWith("System", StringComparison.Ordinal);

    /// <summary>
    /// A file of State/, or of TapBuild/ that is none of its views: a view's file, unless it is one of the manager's rules, or a place
    /// of <see cref="BoardViews"/>; or of Restaurant/ that is neither a view's nor a place of <see cref="TownViews"/>.
    /// </summary>
    private static bool IsRuleFile(string file, Type type)
    {
        var path = Path.GetRelativePath(SourceTree.Game, file).Replace('\\', '/');
        if (path.StartsWith("State/", StringComparison.Ordinal))
            return true;
        if (path.StartsWith("Restaurant/", StringComparison.Ordinal))
            return !IsView(Outermost(type)) && !TownViews.Any(view => path.StartsWith(view, StringComparison.Ordinal));
        if (!path.StartsWith("TapBuild/", StringComparison.Ordinal)
            || BoardViews.Any(view => path.StartsWith(view, StringComparison.Ordinal)))
            return false;
        return ManagerRules.Contains(path) || !IsView(Outermost(type));
    }

    /// <summary>The file of a type's first method that has one, or null for a type without code.</summary>
    private static string? FileOf(Type type) =>
        type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)).Select(FileOf).FirstOrDefault(file => file != null);

    /// <summary>The file of a method's first line, or null for one that the compiler wrote.</summary>
    private static string? FileOf(MethodBase method)
    {
        var reader = Symbols.Value;
        var document = reader.GetMethodDebugInformation(MetadataTokens.MethodDefinitionHandle(method.MetadataToken)).Document;
        return document.IsNil ? null : reader.GetString(reader.GetDocument(document).Name);
    }

    private static bool InSpace(string space, string root) => space == root || space.StartsWith(root + ".", StringComparison.Ordinal);

    private static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    private static IEnumerable<Type> Used(Type type) => Used(type, true, null);

    /// <summary>What a type uses: its base, fields and properties where <paramref name="whole"/>, and the methods that count.</summary>
    private static IEnumerable<Type> Used(Type type, bool whole, Func<string, Type, bool>? byFile)
    {
        var used = new List<Type?>();
        if (whole)
        {
            used.Add(type.BaseType);
            used.AddRange(type.GetInterfaces());
            used.AddRange(type.GetFields(Declared).Select(field => field.FieldType));
            used.AddRange(type.GetProperties(Declared).Select(property => property.PropertyType));
        }

        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            var counts = byFile != null && FileOf(method) is { } file ? byFile(file, type) : whole;
            if (!counts)
                continue;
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
