namespace Vantorra.Game.Core;

/// <summary>The merge rule of one key. The merge looks only at the key and the comparer.</summary>
public sealed class KeyComparerEntry
{
    public string Key = "";
    public OverrideAuthorityType AuthorityOverride;
    public AKeyComparer? Comparer;
    public bool IsReadOnly;
}
