/*
 * Searches the assemblies of both given types by reflection for static fields that can be
 * reassigned, and fails with their names. Readonly, constant and thread-static fields are passed
 * over, as are those of compiler-generated types.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Crumbtown.Game;

namespace Crumbtown.Tests;

public sealed class StaticStateTests
{
    [Theory]
    [InlineData(typeof(App))]
    [InlineData(typeof(CrumbtownGame))]
    public void NoStaticFieldCanCarryStateFromOneRunIntoAnother(Type inAssembly)
    {
        var mutable = inAssembly.Assembly.GetTypes()
            .Where(type => !IsGenerated(type))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsInitOnly && !field.IsLiteral && !field.IsDefined(typeof(ThreadStaticAttribute)))
            .Select(field => $"{field.DeclaringType}.{field.Name}");

        Assert.Empty(mutable);
    }

    /// <summary>
    /// Climbs through the declaring types, because a type nested in a generated one need not carry
    /// the attribute itself.
    /// </summary>
    private static bool IsGenerated(Type? type) =>
        type != null && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || IsGenerated(type.DeclaringType));
}
