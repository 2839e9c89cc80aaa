/*
 * Checks the reflection helpers: access to private members by name, type discovery, and the test
 * for types that are stored unchanged.
 */
namespace Vantorra.Game.Tests;

public class ReflectionTests
{
    [Fact]
    public void PrivateMembersOfBaseClassesAreFoundByName()
    {
        var derived = new Derived();

        // Limit is private, declared on the generic base and of type long?, so the call must
        // search base classes and accept an int. An unknown name answers false instead of
        // throwing.
        Assert.True(derived.SetPropertyValue("Limit", 7));
        Assert.False(derived.SetPropertyValue("Missing", 7));
        Assert.Equal(7L, derived.GetFieldValue<long?>("limit"));
        Assert.True(typeof(Derived).IsSubclassOfRawGeneric(typeof(Base<>)));
    }

    [Fact]
    public void DiscoverySeesTheGameButNotItsTests()
    {
        var types = TypesGetter.GetAllTypes();

        Assert.Contains(typeof(Sequence), types);
        Assert.DoesNotContain(typeof(ReflectionTests), types);
    }

    /// <summary>
    /// Element types decide: nested lists of float pass, but an array of double does not.
    /// </summary>
    [Theory]
    [InlineData(typeof(List<List<float>>), true)]
    [InlineData(typeof(string[]), true)]
    [InlineData(typeof(double[]), false)]
    [InlineData(typeof(Dictionary<string, int>), false)]
    public void OnlySomeTypesAreStoredAsTheyAre(Type type, bool expected) => Assert.Equal(expected, type.IsEngineSerialized());

    class Base<T>
    {
        long? limit;

        long? Limit { set => limit = value; }
    }

    sealed class Derived : Base<int>;
}
