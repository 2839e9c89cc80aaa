/*
 * Answers each conversion value with NotTaken (-1) in an already completed task, so an awaiting
 * caller goes on without delay.
 */
namespace Vantorra.Engine;

/// <summary>The attribution of a platform that has none.</summary>
public sealed class DisabledAttribution : INativeAttribution
{
    public bool IsAffected => false;

    public void Init()
    {
    }

    public Task<int> SetConversionValue(int value) => Task.FromResult(INativeAttribution.NotTaken);

    /// <summary>
    /// The coarse value is dropped, so both overloads answer alike.
    /// </summary>
    public Task<int> SetConversionValue(int value, CoarseConversionValue coarse) => SetConversionValue(value);
}
