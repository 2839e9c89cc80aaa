namespace Vantorra.Engine;

/// <summary>A blend from the top edge to the bottom edge or, if horizontal, from left to right.</summary>
public readonly record struct Gradient(Color From, Color To, bool Horizontal = false);
