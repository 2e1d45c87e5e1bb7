/*
 * Checks the set's case-sensitive membership, its count, and that the collection from Values
 * follows later changes.
 */
namespace Spindrome.Tests.LocUtils;

public class HashSetTests
{
    [Fact]
    public void AddsOnceCountsAndClears()
    {
        var set = new q.utils.HashSet<string>(4);
        Assert.True(set.Add("a"));
        Assert.False(set.Add("a"));
        Assert.Equal(1, set.Count);
        Assert.True(set.Contains("a"));
        Assert.False(set.Contains("A"));

        // Taken while only a is present, yet it later shows b and is empty after Clear: a live
        // view, not a copy.
        var values = set.Values();
        set.Add("b");
        Assert.Equal(["a", "b"], values.Order(StringComparer.Ordinal));

        set.Clear();
        Assert.Equal(0, set.Count);
        Assert.Empty(values);
    }
}
