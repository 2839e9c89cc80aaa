using System.Text.Json.Serialization;

namespace Vantorra.Game.Core;

/// <summary>Decides between a key's two values. In the settings: <c>{ "kind": "server" }</c> or <c>{ "kind": "client" }</c>.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(ServerAuthorityKeyComparer), "server")]
[JsonDerivedType(typeof(ClientAuthorityKeyComparer), "client")]
public abstract class AKeyComparer
{
    public abstract bool ShouldKeepRemote(string localValue, string remoteValue);
}
