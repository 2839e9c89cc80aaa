namespace Vantorra.Game.Testers;

/// <summary>A value of a type that has no widget: its text form, never to be edited.</summary>
public sealed class UnknownSerialization : StringSerialization
{
    public override void SetReadOnly(bool readOnly) => inputField.Interactable = false;
}
