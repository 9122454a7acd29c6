/*
 * Passes each engine step to the registered objects in list order, then raises the matching event.
 * Additions and removals wait in two queues, which OnLateFrame empties after its own pass and
 * event. An object added during a frame is thus first stepped after that frame's late pass.
 */
namespace Module.General;

/// <summary>Steps the objects that are registered with it. The list changes only at the end of a frame, so no pass is disturbed.</summary>
public sealed class SceneUpdateService : Component, ISceneUpdateService
{
    private readonly List<IUpdatable> allUpdatableObjects = [];
    private readonly List<IUpdatable> queueToAddUpdate = [];
    private readonly Queue<IUpdatable> queueToRemoveUpdate = [];
    private int updatableObjectCount;

    public event Action? OnUpdateEvent;
    public event Action? OnPhysicsUpdateEvent;
    public event Action? OnLateUpdateEvent;

    public void AddUpdatableObject(IUpdatable updatable)
    {
        // An object that is listed or waiting is not queued again, or it would be stepped twice in
        // a pass.
        if (!IsKnown(updatable))
            queueToAddUpdate.Add(updatable);
    }

    public void RemoveUpdatableObject(IUpdatable updatable)
    {
        if (IsKnown(updatable) && !queueToRemoveUpdate.Contains(updatable))
            queueToRemoveUpdate.Enqueue(updatable);
    }

    protected override void OnPhysicsStep()
    {
        StepAll(static updatable => updatable.OnPhysicsUpdate());
        OnPhysicsUpdateEvent?.Invoke();
    }

    protected override void OnFrame()
    {
        StepAll(static updatable => updatable.OnUpdate());
        OnUpdateEvent?.Invoke();
    }

    protected override void OnLateFrame()
    {
        StepAll(static updatable => updatable.OnLateUpdate());
        OnLateUpdateEvent?.Invoke();
        ApplyQueuedChanges();
    }

    private bool IsKnown(IUpdatable updatable) =>
        allUpdatableObjects.Contains(updatable) || queueToAddUpdate.Contains(updatable);

    private void StepAll(Action<IUpdatable> step)
    {
        for (int i = 0; i < updatableObjectCount; i++)
        {
            // IsActive is read just before each step, so an object that an earlier one switches
            // off is skipped in the same pass.
            if (allUpdatableObjects[i] is { IsActive: true } updatable)
                step(updatable);
        }
    }

    private void ApplyQueuedChanges()
    {
        // Removals go first and also search the waiting additions, since an object added and
        // removed within one frame is not in the list yet and would otherwise be appended below.
        while (queueToRemoveUpdate.TryDequeue(out IUpdatable? leaving))
        {
            if (!allUpdatableObjects.Remove(leaving))
                queueToAddUpdate.Remove(leaving);
        }
        allUpdatableObjects.AddRange(queueToAddUpdate);
        queueToAddUpdate.Clear();
        updatableObjectCount = allUpdatableObjects.Count;
    }
}
