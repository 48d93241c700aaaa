namespace Vadu.Services.Data.Identity;

/// <summary>The shared store of a system that keeps apps apart: writes are dropped and reads find nothing.</summary>
public sealed class AndroidController : ISharedDataController
{
    public void Init() { }

    public void SetString(string key, string value) { }

    public string GetString(string key) => "";

    public void SetInt(string key, int value) { }

    public int? GetInt(string key) => null;

    public void SetFloat(string key, float value) { }

    public float? GetFloat(string key) => null;

    public bool CanShareData() => false;

    public void Reset() { }
}
