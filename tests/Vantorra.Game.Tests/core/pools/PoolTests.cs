/*
 * Checks that a dictionary given back to its pool is emptied and that the next request receives
 * the same instance.
 */
namespace Vantorra.Game.Tests;

public class PoolTests
{
    [Fact]
    public void APooledDictionaryComesBackEmpty()
    {
        var pool = new DictPool<string, int>(4);
        var copy = pool.GetCopyOf(new Dictionary<string, int> { ["a"] = 1 });
        Assert.Equal(1, copy["a"]);

        pool.ReturnOne(copy);

        Assert.Same(copy, pool.GetOne());
        Assert.Empty(copy);
    }
}
