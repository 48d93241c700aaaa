using Vadu.Engine.Routines;

namespace Vadu.Engine.Scenes;

/// <summary>What nodes and behaviours have in common: a life in the scene, its hooks, and routines.</summary>
public abstract class SceneObject
{
    private bool _isCreated;

    private protected SceneObject()
    {
    }

    /// <summary>Raised after <see cref="OnDestroy"/>, and also for an object that was never live.</summary>
    public event Action? Destroyed;

    /// <summary>In a loaded scene and switched on, with every node above it.</summary>
    public bool IsLive { get; private set; }

    /// <summary>True from the call of <see cref="Destroy()"/>, which takes effect at the frame's end.</summary>
    public bool IsCondemned { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    internal Hooks Enlisted { get; set; }

    /// <summary>Counts the times that routines were cut off; a routine lives only within one count.</summary>
    internal int RoutineEpoch { get; private set; }

    private protected abstract bool ShouldBeLive { get; }

    /// <summary>
    /// Runs a routine's first step now and the rest over later frames. It stops when this object stops being live.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => RoutineScheduler.Start(this, steps);

    /// <summary>Runs an action after a wait, unless this object stops being live first.</summary>
    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopAllRoutines() => RoutineEpoch++;

    public void Destroy()
    {
        if (IsCondemned)
            return;

        IsCondemned = true;
        Lifecycle.Condemn(this);
    }

    /// <summary>Destroys the object after some game time, live or not.</summary>
    public void Destroy(float afterSeconds) => SceneLoader.Persistent.After(Wait.Seconds(afterSeconds), Destroy);

    /// <summary>Once, the first time the object is live.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the object becomes live.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, when everything that came to life with it has been created.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>Each time the object stops being live, destruction included.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Once, if <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnQuit() { }

    /// <summary>For the engine's own classes, whose subclasses need not call a base hook.</summary>
    private protected virtual void OnLifeChanged() { }

    internal abstract void DestroyNow();

    /// <summary>Runs the hooks that take the object from the state it is in to the one it should be in.</summary>
    internal void SyncLife()
    {
        if (ShouldBeLive == IsLive)
            return;

        IsLive = !IsLive;
        OnLifeChanged();
        if (!IsLive)
        {
            StopAllRoutines();
            Log.Guard(static self => self.OnDisable(), this);
            return;
        }

        var hooks = HookScanner.Of(GetType());
        HasStarted |= (hooks & Hooks.Start) == 0;
        Lifecycle.Enlist(this, hooks);
        if (!_isCreated)
        {
            _isCreated = true;
            Log.Guard(static self => self.OnCreate(), this);
        }

        if (IsLive)
            Log.Guard(static self => self.OnEnable(), this);
    }

    internal void EndLife()
    {
        if (IsDestroyed)
            return;

        IsCondemned = IsDestroyed = true;
        SyncLife();
        if (_isCreated)
            Log.Guard(static self => self.OnDestroy(), this);
        Log.Guard(Destroyed);
        Destroyed = null;
    }

    internal void Call(Hooks hook)
    {
        HasStarted = true;
        try
        {
            switch (hook)
            {
                case Hooks.Start: OnStart(); break;
                case Hooks.FixedUpdate: OnFixedUpdate(); break;
                case Hooks.Update: OnUpdate(); break;
                case Hooks.LateUpdate: OnLateUpdate(); break;
                case Hooks.Focus: OnFocus(App.Current.HasFocus); break;
                case Hooks.Pause: OnPause(App.Current.IsPaused); break;
                case Hooks.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
