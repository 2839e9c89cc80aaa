using System.Reflection;

namespace Vantorra.Game.Tests;

public class StaticStateTests
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>A static that can change outside an AppLocal would leak from one app into the next, and between tests.</summary>
    [Fact]
    public void NoStaticCanChangeOutsideItsApp()
    {
        var game = typeof(VantorraGame).Assembly;

        // The compiler's own types cache delegates, the store numbers its slots, and the painter keeps shaders by thread.
        var fields = game.GetTypes().Concat(typeof(App).Assembly.GetTypes())
            .Where(type => !type.FullName!.Contains('<') && type.Name != "AppLocalStore")
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral && !field.IsDefined(typeof(ThreadStaticAttribute)));

        var leaks = fields.Where(field => !field.IsInitOnly || (field.Module.Assembly == game && IsGrowable(field.FieldType)));

        Assert.Empty(leaks.Select(field => $"{field.DeclaringType!.Name}.{field.Name}"));
    }

    static bool IsGrowable(Type type) => type.Namespace == typeof(List<>).Namespace && type is { IsClass: true, IsArray: false };
}
