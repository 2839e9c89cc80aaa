namespace Vantorra.Engine;

/// <summary>What the tags around a character ask for. The scale is relative to the text's font size.</summary>
readonly record struct TextSpanStyle(float Scale, Color? Color = null, bool Bold = false, bool Underline = false, string? Link = null);
