namespace Vadu.Services.Data.Identity;

/// <summary>A store that the maker's apps share on one device.</summary>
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
