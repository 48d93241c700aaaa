using Vadu.Engine.Serialization;
using Vadu.Engine.Storage;

namespace Vadu.Services.Monetisation.Purchases.Store.Local;

/// <summary>
/// The purchases that the local store has charged and not yet handed over for good, which a real store keeps on its
/// own servers. Each charge is written at once, so that a game closed by force still receives it at its next start.
/// </summary>
public sealed class LocalStoreLedger
{
    public const string Key = "LocalStore_Unfinished";

    private readonly List<Charge> _charges =
        Json.TryRead<List<Charge>>(Preferences.GetString(Key), out var stored) ? stored : [];

    public IReadOnlyList<Charge> Unfinished => _charges;

    /// <summary>Records a confirmed purchase before anyone is told of it.</summary>
    public void Add(Charge charge)
    {
        _charges.Add(charge);
        Write();
        Preferences.Save();
    }

    /// <summary>
    /// Forgets a purchase that the game has taken over. The game's own record of it is written in the same frame,
    /// and a frame's changes are kept all or not at all.
    /// </summary>
    public void Settle(string transactionId)
    {
        if (_charges.RemoveAll(charge => charge.transactionId == transactionId) > 0)
            Write();
    }

    private void Write()
    {
        if (_charges.Count == 0)
            Preferences.DeleteKey(Key);
        else
            Preferences.SetString(Key, Json.Write(_charges));
    }

    /// <summary>One purchase charged, with the receipt that proves it.</summary>
    public sealed class Charge
    {
        public string productId = "";
        public string transactionId = "";
        public string receipt = "";
    }
}
