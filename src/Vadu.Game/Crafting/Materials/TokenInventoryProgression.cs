using Vadu.Game.Core.Saving;

namespace Vadu.Game.Crafting.Materials;

/// <summary>Counts of everything the player owns by id: materials, hired directors, the premium road.</summary>
public sealed class TokenInventoryProgression(MaterialsConfig materials) : APlayerProgression
{
    // The stored form of the inventory: parallel lists, filled only to be written or read.
    public List<string> tokenKeys = [];
    public List<int> tokensCount = [];

    private readonly OrderedDictionary<string, int> _tokens = [];

    public override string SaveName => "TokenInventoryProgression";

    public IReadOnlyDictionary<string, int> tokens => _tokens;

    /// <summary>True for anything ever owned, even with none left.</summary>
    public bool HasToken(string token) => _tokens.ContainsKey(token);

    public int GetTokenCount(string token) => _tokens.TryGetValue(token, out var count) ? count : 0;

    public void AddToken(string token, int amount)
    {
        Accumulate(token, amount);
        Save();
    }

    public void RemoveToken(string token, int amount) => AddToken(token, -amount);

    /// <summary>Forgets a token, as if it had never been owned.</summary>
    public void DeleteToken(string token)
    {
        _tokens.Remove(token);
        Save();
    }

    public override void LoadData(string data)
    {
        base.LoadData(data);
        LoadDataInDictionary();
    }

    public void LoadDataInDictionary()
    {
        _tokens.Clear();
        foreach (var (token, count) in tokenKeys.Zip(tokensCount))
            Accumulate(token, count);
        tokenKeys.Clear();
        tokensCount.Clear();
    }

    public override string GetSerializedData()
    {
        tokenKeys = [.. _tokens.Keys];
        tokensCount = [.. _tokens.Values];
        return base.GetSerializedData();
    }

    public override void ResetData()
    {
        tokenKeys.Clear();
        tokensCount.Clear();
        _tokens.Clear();
    }

    public void ResetTokensDebug() => ResetData();

    /// <summary>Renames materials saved under the older "old_material_ore" ids.</summary>
    public override void Migrate(string data)
    {
        tokenKeys = [.. _tokens.Keys.Select(CurrentId)];
        tokensCount = [.. _tokens.Values];
        LoadDataInDictionary();
        Save();
    }

    private string CurrentId(string token)
    {
        var isOldMaterial = materials.GetMaterialConfigById(token) is null
            && token.Contains("material", StringComparison.OrdinalIgnoreCase);
        return isOldMaterial && token.Split('_') is [_, _, var name, ..]
            ? materials.TryGetEntireIDBySegmentedID(name)
            : token;
    }

    private void Accumulate(string token, int amount) =>
        _tokens[token] = (int)Math.Clamp((long)GetTokenCount(token) + amount, 0, int.MaxValue);
}
