namespace Vantorra.Game.Testers;

/// <summary>A sandbox script, in no scene: keys that compare by last name collide, so its second member fails.</summary>
public sealed class DictionaryTest : Component
{
    protected override void OnFirstFrame()
    {
        var byLastName = EqualityComparer<(string First, string Last)>.Create(
            (a, b) => a.Last == b.Last,
            member => member.Last.GetHashCode());
        var list = new List<(string, string)>();
        var dictionary = new Dictionary<(string, string), int>(byLastName);
        foreach (var member in new[] { ("Ada", "Fern"), ("Ben", "Fern"), ("Cleo", "Fern") })
        {
            list.Add(member);
            dictionary.Add(member, list.Count);
        }
    }
}
