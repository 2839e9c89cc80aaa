namespace Vantorra.Game.Core;

/// <summary>Tells an editor to show an enumeration field as a set of flags.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagAttribute : Attribute;
