namespace Vantorra.LocalBackend;

/// <summary>A message or, with a name, a file. One that starts a thread has none of its own.</summary>
public sealed record ChatPost(string DestinationId, string Thread, string Text, string? FileName);
