/*
 * Searches two assemblies by reflection and fails with the names of types that hold a writable
 * static field but declare no static constructor, which is taken as the sign of a reset.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lumo.Tests;

public sealed class ProcessStateTests
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>A static that nothing resets leaks into the next test, and survives the restart after clearing data.</summary>
    [Theory]
    [InlineData("Lumo.Kits")]
    [InlineData("Lumo.Game")]
    public void EveryClassWithMutableStaticsRegistersAReset(string layer)
    {
        // C# sets BeforeFieldInit on a type whose statics have initialisers but no written static
        // constructor, so "static int n = 1" alone is still listed.
        var unregistered =
            from type in Assembly.Load(layer).GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.StartsWith('<')
            where type.GetFields(Statics).Any(field => !field.IsInitOnly && !field.IsLiteral)
            where type.TypeInitializer is null || type.Attributes.HasFlag(TypeAttributes.BeforeFieldInit)
            select type.Name;

        Assert.Empty(unregistered);
    }
}
