using Vadu.Engine.Scenes;

namespace Vadu.Services.Foundation.Pooling;

/// <summary>A pool of nodes.</summary>
public abstract class AObjectPool
{
    public abstract void Return(APoolableComponent objectInstance);
}

/// <summary>A node that goes back to its pool instead of being destroyed.</summary>
public abstract class APoolableComponent : Node
{
    private AObjectPool? _pool;

    public void SetPool(AObjectPool pool) => _pool = pool;

    public void ReturnMe() => _pool?.Return(this);

    public abstract void OnCreated();

    public abstract void OnSpawned();

    public abstract void OnReturned();
}
