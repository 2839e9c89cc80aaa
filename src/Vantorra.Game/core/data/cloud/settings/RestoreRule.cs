namespace Vantorra.Game.Core;

/// <summary>How a restore merges a key that the device and the cloud copy both hold.</summary>
public enum RestoreRule
{
    /// <summary>The larger number. A flag stored as 0 or 1 is then set when either copy has it set.</summary>
    Larger,

    /// <summary>Every element of either copy: a stored list, a dictionary, or a text of comma-separated items.</summary>
    Union,

    /// <summary>The cloud copy's value.</summary>
    Server,

    /// <summary>The value of the copy whose other key, named by the entry, is the larger; of two equal ones, the larger value.</summary>
    Follows,

    /// <summary>
    /// A balance, which spends lower as gains raise it. Where the device went on from its own save, the newer copy's: the
    /// device's while it waits to go out, else the cloud copy's. Where the save was begun afresh, the cloud copy's plus what the
    /// device earned and spent since; for a count of a period (named by the entry), only while both copies are in the same one.
    /// </summary>
    Balance,
}
