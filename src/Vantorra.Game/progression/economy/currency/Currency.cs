namespace Vantorra.Game.Progression;

/// <summary>
/// A soft currency. Gains go to the cloud copy; so does any other change of a balance that the cloud copy holds, spends
/// among them, or a restore would find there a balance that the player no longer has.
/// </summary>
public sealed class Currency(string dataKey) : PersistentValue(dataKey)
{
    public override string KeySuffix => "_currency";

    public override void Set(int value, bool shouldTriggerChangeEvent = true, bool saveOnline = false) =>
        base.Set(value, shouldTriggerChangeEvent, saveOnline || Cache.GetOnlineSavedKeys().Contains(DataKey));

    public bool HasEnough(int amount) => GetValue() >= amount;

    /// <summary>False, with nothing changed, when the balance is too low.</summary>
    public bool Purchase(int amount)
    {
        if (!HasEnough(amount))
            return false;

        Add(-amount, shouldTriggerChangeEvent: true, saveOnline: false);
        return true;
    }

    /// <summary>Stores the gain at once. With a label on screen and a starting point, listeners hear of it as the icons arrive.</summary>
    /// <param name="location">Names the gain's source at the call; it is not read.</param>
    public void AddAnimated(int amount, Transform? startingPoint, string location = "")
    {
        if (amount <= 0)
            return;

        if (CurrencyDisplayText.GetCurrencyDisplayText(this) is not { } label || !startingPoint.IsAlive())
        {
            Add(amount, shouldTriggerChangeEvent: true, saveOnline: true);
            return;
        }

        int before = GetValue();
        Add(amount, shouldTriggerChangeEvent: false, saveOnline: true);
        label.AnimateEarnedMoney(amount, startingPoint);

        var flight = label.MoneyAnimator;
        Sequence.Create()
            .AddRealTimeDelay(flight.radiusDuration + flight.moveDuration)
            .AddAction(() =>
                Extensions.CountTo(before, GetValue(), flight.totalDuration, RaiseCountChanged, () => RaiseCountChanged(GetValue())))
            .Run();
    }
}
