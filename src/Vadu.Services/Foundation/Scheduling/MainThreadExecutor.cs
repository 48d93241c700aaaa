using Vadu.Engine.Routines;
using Vadu.Engine.Scenes;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Foundation.Scheduling;

/// <summary>Runs work from any thread on the main thread, at a chosen point of the frame.</summary>
public sealed class MainThreadExecutor : Node, IService
{
    private readonly ActionsExecutor<Action> _update = new();
    private readonly ActionsExecutor<Action> _lateUpdate = new();
    private readonly ActionsExecutor<Action> _fixedUpdate = new();
    private readonly ActionsExecutor<Action<bool>> _focus = new();

    public ServiceStatus Init() => ServiceStatus.SUCCESS;

    /// <summary>Drops every callback, so those who follow the focus must subscribe again.</summary>
    public void ResetService()
    {
        _update.Reset();
        _lateUpdate.Reset();
        _fixedUpdate.Reset();
        _focus.Reset();
    }

    public void ExecuteInUpdate(Action action) => _update.AddAction(action);

    public void ExecuteInLateUpdate(Action action) => _lateUpdate.AddAction(action);

    public void ExecuteInFixedUpdate(Action action) => _fixedUpdate.AddAction(action);

    public void ExecuteOnApplicationFocus(Action<bool> action) => _focus.AddAction(action);

    public void ExecuteOnEachApplicationFocus(Action<bool> action) => _focus.AddAction(action, isPersistent: true);

    public void ExecuteRoutine(IEnumerator<Wait> routine) => ExecuteInUpdate(() => StartRoutine(routine));

    /// <summary>Ends as the task does, but on the main thread and no sooner than the next update.</summary>
    public Task RunTask(Task task) => OnMainThread(task).Unwrap();

    /// <inheritdoc cref="RunTask(Task)"/>
    public Task<T> RunTask<T>(Task<T> task) => OnMainThread(task).Unwrap();

    protected override void OnUpdate() => _update.Process(Invoke);

    protected override void OnLateUpdate() => _lateUpdate.Process(Invoke);

    protected override void OnFixedUpdate() => _fixedUpdate.Process(Invoke);

    protected override void OnFocus(bool hasFocus) => _focus.Process(action => action(hasFocus));

    private static void Invoke(Action action) => action();

    private Task<TTask> OnMainThread<TTask>(TTask task) where TTask : Task
    {
        var ended = new TaskCompletionSource<TTask>();
        ExecuteInUpdate(() => task.GetAwaiter().OnCompleted(() => ended.SetResult(task)));
        return ended.Task;
    }
}
