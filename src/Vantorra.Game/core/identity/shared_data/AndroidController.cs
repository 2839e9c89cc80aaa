/*
 * Drops each value it is given, answers reads with an empty text or null, and reports that sharing
 * is impossible, so SharedData can call it like any other controller.
 */
namespace Vantorra.Game.Core;

/// <summary>The controller of a platform on which applications share nothing.</summary>
public sealed class AndroidController : ISharedDataController
{
    public string GetString(string key) => "";

    public int? GetInt(string key) => null;

    public float? GetFloat(string key) => null;

    public bool CanShareData() => false;

    public void Init() { }

    public void SetString(string key, string value) { }

    public void SetInt(string key, int value) { }

    public void SetFloat(string key, float value) { }

    public void Reset() { }
}
