namespace Vantorra.Game.Core;

/// <summary>The restore's rule for one key, where the kind of its values would choose another.</summary>
public sealed class RestoreRuleEntry
{
    public string Key = "";
    public RestoreRule Rule;

    /// <summary>
    /// The key that a <see cref="RestoreRule.Follows"/> rule compares; for a <see cref="RestoreRule.Balance"/>, the key of
    /// the period that the count is kept for, if it is one.
    /// </summary>
    public string With = "";
}
