namespace Vantorra.Game.Analytics;

/// <summary>Typed reads of a transaction's parameters. A required one that is missing or of another type throws.</summary>
readonly struct TransactionParameters(AnalyticsObject transaction)
{
    public double UnitPrice => (double)Required(EventParametersKeys.U_PRICE);

    public int Quantity => (int)Required(EventParametersKeys.QTY);

    public string RequiredText(string key) => Required(key).ToStringInvariantCulture()!;

    public string? Text(string key) => Find(key).ToStringInvariantCulture();

    public object? Find(string key) => transaction.Parameters?.GetValueOrDefault(key);

    object Required(string key) => Find(key) ?? throw new KeyNotFoundException($"The transaction has no \"{key}\".");
}
