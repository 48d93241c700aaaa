namespace Vadu.Engine.Loading;

/// <summary>One asset of the catalogue: how to make it, and who holds the one that was made.</summary>
internal sealed class AssetEntry(Func<object> make, string[] labels)
{
    private object? _value;
    private bool _isPinned;

    public string[] Labels => labels;

    public int Holders { get; private set; }

    /// <summary>The asset for a caller without a handle, who never says when it is done with it.</summary>
    public object Pin()
    {
        _isPinned = true;
        return _value ??= make();
    }

    public object Acquire()
    {
        _value ??= make();
        Holders++;
        return _value;
    }

    public void Release()
    {
        if (--Holders == 0 && !_isPinned)
            _value = null;
    }
}
