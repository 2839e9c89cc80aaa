namespace Vantorra.Game.Core;

/// <summary>A platform's store of values that the maker's applications on one device share.</summary>
public interface ISharedDataController
{
    void Init();

    void SetString(string key, string value);

    string GetString(string key);

    void SetInt(string key, int value);

    int? GetInt(string key);

    void SetFloat(string key, float value);

    float? GetFloat(string key);

    bool CanShareData();

    void Reset();
}
