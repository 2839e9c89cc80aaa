/*
 * Turns text or form fields into the bytes of a request body, paired with the content type that
 * tells the server how to read them.
 */
using System.Text;

namespace Vantorra.Engine;

/// <summary>What a POST carries.</summary>
public sealed record WebBody(byte[] Bytes, string ContentType)
{
    public const string FormType = "application/x-www-form-urlencoded";
    public const string JsonType = "application/json";

    public static WebBody Json(string text) => new(Encoding.UTF8.GetBytes(text), JsonType);

    public static WebBody Form(IEnumerable<KeyValuePair<string, string>> fields)
    {
        // Escaping keeps a & or = inside a field from splitting it: "a b" with "c&d" gives
        // a%20b=c%26d, which is plain ASCII.
        var pairs = fields.Select(field => $"{Uri.EscapeDataString(field.Key)}={Uri.EscapeDataString(field.Value)}");
        return new WebBody(Encoding.ASCII.GetBytes(string.Join('&', pairs)), FormType);
    }

    /// <summary>A multipart form of plain text fields, in the order given.</summary>
    public static WebBody Multipart(IEnumerable<KeyValuePair<string, string>> fields)
    {
        using var form = new MultipartFormDataContent();
        foreach (var (name, value) in fields)
            form.Add(new StringContent(value), $"\"{name}\"");

        using var bytes = new MemoryStream();
        form.CopyTo(bytes, null, CancellationToken.None);
        // The type also names the boundary generated for this form, without which the parts could
        // not be told apart.
        return new WebBody(bytes.ToArray(), form.Headers.ContentType!.ToString());
    }
}
