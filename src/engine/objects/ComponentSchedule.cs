/*
 * Components wait in a queue for their first-frame hook, and those whose type overrides a
 * per-frame hook also join a list. StartNewcomers drains the queue; Update and LateUpdate walk the
 * list, passing over whatever is inactive or not yet started. LateUpdate then drops inactive
 * entries, so outside a static reset the list shrinks only there.
 */
using System.Reflection;

namespace Overleap.Engine;

/// <summary>The components that get first-frame and per-frame hooks, in the order they were enabled.</summary>
internal static class ComponentSchedule
{
    private static readonly Dictionary<Type, bool> updatingTypes = [];
    private static readonly Queue<Component> newcomers = new();
    private static readonly List<Component> updating = [];

    static ComponentSchedule() => StaticState.OnReset(() =>
    {
        newcomers.Clear();
        updating.Clear();
    });

    public static void Add(Component component)
    {
        if (!component.HasStarted)
            newcomers.Enqueue(component);

        if (!component.IsScheduled && HasUpdateHook(component.GetType()))
        {
            component.IsScheduled = true;
            updating.Add(component);
        }
    }

    public static void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
        {
            // Re-enabling before the start can queue a component twice; HasStarted turns the
            // second entry into a no-op.
            if (component.HasStarted || !component.IsActiveAndEnabled)
                continue;
            component.HasStarted = true;
            component.Run(Hook.Start);
        }
    }

    public static void Update() => RunAll(Hook.Update);

    public static void LateUpdate()
    {
        RunAll(Hook.LateUpdate);
        // The predicate also writes IsScheduled, so that Add can list a dropped component again.
        updating.RemoveAll(static component => !(component.IsScheduled = component.IsActiveAndEnabled));
    }

    private static void RunAll(Hook hook)
    {
        // The count is taken once, so components added by a hook wait for the next pass.
        for (int i = 0, count = updating.Count; i < count; i++)
        {
            if (updating[i] is { IsActiveAndEnabled: true, HasStarted: true } component)
                component.Run(hook);
        }
    }

    private static bool HasUpdateHook(Type type)
    {
        if (!updatingTypes.TryGetValue(type, out var updates))
            updatingTypes[type] = updates = Overrides(type, "OnUpdate") || Overrides(type, "OnLateUpdate");
        return updates;
    }

    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
