namespace Vantorra.Game.Core;

/// <summary>Lists and names the game's types.</summary>
public static class TypesGetter
{
    /// <summary>The engine's and the game's types. Libraries, tools and tests in the same process are not searched.</summary>
    public static Type[] GetAllTypes() => [.. typeof(App).Assembly.GetTypes(), .. typeof(TypesGetter).Assembly.GetTypes()];

    /// <summary>A name for people: no namespace and no outer class, and a list as List&lt;Element&gt;.</summary>
    public static string GetSimpleName(this Type t) => t.IsList() ? $"List<{t.GetGenericArguments()[0].GetSimpleName()}>" : t.Name;

    /// <summary>Whether the class or one of its bases is made from the same generic definition as <paramref name="generic"/>.</summary>
    public static bool IsSubclassOfRawGeneric(this Type? toCheck, Type generic)
    {
        var definition = generic.IsGenericType ? generic.GetGenericTypeDefinition() : generic;
        return IntrospectionExtensions.BaseChain(toCheck).Any(step => step.IsGenericType && step.GetGenericTypeDefinition() == definition);
    }
}
