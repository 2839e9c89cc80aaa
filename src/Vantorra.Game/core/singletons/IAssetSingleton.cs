namespace Vantorra.Game.Core;

/// <summary>A settings record that <see cref="AssetSingleton{T}"/> can hold.</summary>
public interface IAssetSingleton
{
    /// <summary>Called once, when the record was looked up.</summary>
    void OnInit();
}
