/*
 * Searches the game's source for sprite keys written as plain strings, and checks generated key
 * names and the presence of sound files.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Crumbtown.Game.Config;

namespace Crumbtown.Tests.Content;

public sealed partial class CodeNameTests
{
    /// <summary>
    /// Includes the constants of nested classes, gathered by Constants.
    /// </summary>
    private static readonly HashSet<string> Sprites = [.. Constants(typeof(SpriteKey))];

    /// <summary>
    /// Interpolated, verbatim and concatenated strings are passed over, as they may hold only part
    /// of a key.
    /// </summary>
    [GeneratedRegex("""(?<![$@"\w])"((?:album|board|city|icons|items|kit|people|puzzle|town|ui)/[^"\\{}\s]+)"(?!\s*\+)""")]
    private static partial Regex SpriteLiteral { get; }

    [Fact]
    public void TheGameNamesItsSpritesByTheirGeneratedKeys()
    {
        var game = SourceTree.Game;
        // A literal is reported if it is a whole key or begins no key; "ui/go" would pass as a
        // prefix of "ui/gold".
        var literals = Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => SpriteLiteral.Matches(File.ReadAllText(file))
                .Select(match => (File: Path.GetRelativePath(game, file), Key: match.Groups[1].Value)))
            .Where(found => Sprites.Contains(found.Key) || !Sprites.Any(key => key.StartsWith(found.Key, StringComparison.Ordinal)))
            .Select(found => $"{found.File}: \"{found.Key}\" {(Sprites.Contains(found.Key) ? "has a SpriteKey" : "is no sprite")}");

        Assert.True(!literals.Any(), string.Join("\n", literals));
    }

    [Fact]
    public void AKeyIsNamedByItsFoldersAndEverySoundIsInTheContent()
    {
        // A C# member cannot share its enclosing type's name, hence StreetItself.
        Assert.Equal(("ui/gold", "town/street/street"), (SpriteKey.Ui.Gold, SpriteKey.Town.Street.StreetItself));
        Assert.All(SoundName.All, name => Assert.True(File.Exists(
            Path.Combine(AppContext.BaseDirectory, "content", "audio", name.Key + ".ogg")), name.Key));
    }

    /// <summary>
    /// IsLiteral keeps const fields and leaves out static readonly ones.
    /// </summary>
    private static IEnumerable<string> Constants(Type type) => type.GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.IsLiteral).Select(field => (string)field.GetRawConstantValue()!)
        .Concat(type.GetNestedTypes().SelectMany(Constants));
}
