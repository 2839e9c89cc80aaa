namespace Vantorra.Engine;

/// <summary>A milestone or a purchase for Adjust, named by its token.</summary>
public sealed record AdjustEvent(string? EventToken)
{
    public string? TransactionId { get; set; }

    public List<(string Key, string? Value)> CallbackParameters { get; } = [];

    public (double Amount, string? Currency)? Revenue { get; set; }
}
