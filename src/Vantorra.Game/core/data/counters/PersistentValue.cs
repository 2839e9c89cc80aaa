namespace Vantorra.Game.Core;

/// <summary>One stored count that is never negative. It is read once in a run; every write goes through to the save.</summary>
public class PersistentValue(string dataKey)
{
    const int NotRead = -1;

    int _localCount = NotRead;

    /// <summary>Carries the count to display.</summary>
    public event Action<int>? OnCurrencyCountChanged;

    public virtual string DataKey => dataKey;

    /// <summary>What keys of this kind end with by convention. No key is built from it.</summary>
    public virtual string KeySuffix => "_persistent_value";

    protected static DataCache Cache => Services.Require<DataCache>();

    public virtual int GetValue()
    {
        if (_localCount == NotRead)
            _localCount = Cache.GetIntInRange(DataKey, 0, 0, int.MaxValue);

        return _localCount;
    }

    public virtual void Set(int value, bool shouldTriggerChangeEvent = true, bool saveOnline = false)
    {
        _localCount = Math.Max(0, value);
        Cache.SetInt(DataKey, _localCount, saveOnline);
        if (shouldTriggerChangeEvent)
            RaiseCountChanged(_localCount);
    }

    /// <summary>A negative value subtracts. The sum stops at the largest count instead of wrapping round to nothing.</summary>
    public virtual void Add(int value, bool shouldTriggerChangeEvent = true, bool saveOnline = false) =>
        Set(int.CreateSaturating((long)GetValue() + value), shouldTriggerChangeEvent, saveOnline);

    protected void RaiseCountChanged(int count) => OnCurrencyCountChanged?.Invoke(count);
}
