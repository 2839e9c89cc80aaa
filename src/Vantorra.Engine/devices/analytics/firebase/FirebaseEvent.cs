namespace Vantorra.Engine;

/// <summary>An event for Firebase. Each value is a text, a double or a long.</summary>
public sealed record FirebaseEvent(string Name, IReadOnlyList<(string Name, object Value)> Parameters)
{
    public const string EventPurchase = "purchase";
    public const string ParameterPrice = "price";
    public const string ParameterCurrency = "currency";
    public const string ParameterQuantity = "quantity";
    public const string ParameterItemId = "item_id";
    public const string ParameterTransactionId = "transaction_id";
}
