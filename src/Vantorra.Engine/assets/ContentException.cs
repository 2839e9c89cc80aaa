namespace Vantorra.Engine;

/// <summary>Broken content. The message names the file and, where there is one, the field.</summary>
public sealed class ContentException(string message) : Exception(message)
{
    /// <summary>For <see cref="ICheckedContent.Check"/>; the loader adds the file's name.</summary>
    public static void Require([System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool holds, string field, string problem)
    {
        if (!holds)
            throw new ContentException($"{field}: {problem}");
    }
}
