using System.Collections;

namespace Overleap.Engine;

/// <summary>A piece of behaviour on a scene object. A hook that throws is logged and the frame goes on.</summary>
public abstract class Component : SceneMember
{
    private List<Routine>? routines;
    private bool isCreated;
    private bool isCreating;
    private bool isDying;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The transform of an object on a canvas. Fails on any other object.</summary>
    public RectTransform RectTransform => (RectTransform)SceneObject.Transform;

    /// <summary>The name of the component's object.</summary>
    public override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    [Serialized]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isCreated)
                Refresh();
        }
    } = true;

    /// <summary>True between the enable hook and the disable hook.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal override SceneObject Host => SceneObject;

    internal bool HasStarted { get; set; }

    internal bool IsScheduled { get; set; }

    /// <summary>Runs the routine up to its first wait. It stops when the object is deactivated or the component destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (isDying || !SceneObject.ActiveInHierarchy)
        {
            Log.Warning($"A routine cannot start on the inactive object {Name}");
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        routine.WhenDone(() => routines.Remove(routine));
        routine.Advance();
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        if (routines is not { Count: > 0 })
            return;

        foreach (var routine in routines.ToArray())
            routine.Stop();
    }

    public override void DestroyNow()
    {
        if (!BeginDying())
            return;

        Run(Hook.Destroy);
        SceneObject.Remove(this);
        MarkDestroyed();
        EndLifetime();
        StopAllRoutines();
    }

    /// <summary>Runs once, as soon as the object is active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first update, after everything loaded with this component has been created.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> did.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>The object's rectangle changed its size or pivot.</summary>
    protected virtual void OnRectChanged() { }

    /// <summary>The object or one of its ancestors got another parent.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>Runs whichever of the creation, enable and disable hooks the present state calls for.</summary>
    internal void Refresh()
    {
        if (isCreating)
            return;

        if (!isCreated && !isDying && SceneObject.ActiveInHierarchy)
        {
            isCreated = isCreating = true;
            Run(Hook.Create);
            isCreating = false;
        }

        var shouldRun = isCreated && Enabled && !isDying && SceneObject.ActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
            ComponentSchedule.Add(this);
        Run(shouldRun ? Hook.Enable : Hook.Disable);
    }

    /// <summary>Disables the component for good. False if its destruction had begun already.</summary>
    internal bool BeginDying()
    {
        if (isDying)
            return false;

        isDying = true;
        Refresh();
        return true;
    }

    internal void Run(Hook hook)
    {
        if (!isCreated || IsDestroyed)
            return;

        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause: OnPause(true); break;
                case Hook.Resume: OnPause(false); break;
                case Hook.Quit: OnQuit(); break;
                case Hook.RectChanged: OnRectChanged(); break;
                case Hook.ParentChanged: OnParentChanged(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
