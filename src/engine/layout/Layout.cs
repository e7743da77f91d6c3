namespace Overleap.Engine;

/// <summary>Runs layout groups and fitters: at the end of a frame in which something changed, or at once on request.</summary>
public static class Layout
{
    /// <summary>Layouts that keep disturbing one another are left for the next frame after this many rounds.</summary>
    private const int MaxRounds = 4;

    private static readonly List<LayoutController> controllers = [];
    private static readonly List<RectTransform> dirtyRoots = [];
    private static bool isUpdating;

    static Layout()
    {
        StaticState.OnReset(controllers.Clear);
        StaticState.OnReset(dirtyRoots.Clear);
    }

    /// <summary>Brings every canvas's size and every pending layout up to date.</summary>
    public static void UpdateNow()
    {
        // A size-changed hook may ask for this while it is already under way.
        if (isUpdating)
            return;

        isUpdating = true;
        try
        {
            Canvas.FitAll();
            RebuildDirty();
        }
        finally
        {
            isUpdating = false;
        }
    }

    /// <summary>Lays out a rectangle and everything below it.</summary>
    public static void RebuildNow(RectTransform? root)
    {
        if (!root.IsAlive() || !root.SceneObject.ActiveInHierarchy)
            return;
        Arrange(root, LayoutAxis.Horizontal);
        Arrange(root, LayoutAxis.Vertical);
    }

    /// <summary>Asks for the layout that a component's object takes part in to run before the next drawing.</summary>
    public static void MarkDirty(Component changed)
    {
        if (!changed.IsAlive() || changed.SceneObject is not { ActiveInHierarchy: true, Transform: RectTransform root })
            return;
        while (root.Parent is RectTransform parent && parent.GetEnabled<LayoutGroup>() != null)
            root = parent;
        if (root.GetEnabled<LayoutController>() != null && !dirtyRoots.Contains(root))
            dirtyRoots.Add(root);
    }

    /// <summary>The sizes that an object's components ask for together.</summary>
    public static LayoutSize Measure(RectTransform rect, LayoutAxis axis)
    {
        Claim min = new(), preferred = new(), flexible = new();
        foreach (var component in rect.SceneObject.Components)
        {
            if (component is not ILayoutSource source || !component.Enabled)
                continue;
            var size = source.Measure(axis);
            min.Raise(size.Min, source.LayoutPriority);
            preferred.Raise(size.Preferred, source.LayoutPriority);
            flexible.Raise(size.Flexible, source.LayoutPriority);
        }

        return new(min.Value, Math.Max(min.Value, preferred.Value), flexible.Value);
    }

    internal static void Register(LayoutController controller) => controllers.Add(controller);

    internal static void Unregister(LayoutController controller) => controllers.Remove(controller);

    /// <summary>Stores a setting on which layout depends.</summary>
    internal static void Set<T>(Component owner, ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        MarkDirty(owner);
    }

    private static void RebuildDirty()
    {
        for (var round = 0; round < MaxRounds; round++)
        {
            foreach (var controller in controllers)
            {
                if (controller.IsStale())
                    MarkDirty(controller);
            }

            var count = dirtyRoots.Count;
            if (count == 0)
                return;
            for (; count > 0 && dirtyRoots.Count > 0; count--)
            {
                var root = dirtyRoots[0];
                dirtyRoots.RemoveAt(0);
                RebuildNow(root);
            }
        }
    }

    private static void Arrange(Transform node, LayoutAxis axis)
    {
        var fitter = node.GetEnabled<FitToContent>();
        var group = node.GetEnabled<LayoutGroup>();
        fitter?.Arrange(axis);
        group?.Arrange(axis);
        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.GetChild(i).SceneObject.ActiveSelf)
                Arrange(node.GetChild(i), axis);
        }

        fitter?.Settle();
        group?.Settle();
    }

    /// <summary>The winning value so far: the highest priority, and among equals the largest.</summary>
    private struct Claim()
    {
        private int priority = int.MinValue;

        public float Value { get; private set; }

        public void Raise(float value, int sourcePriority)
        {
            if (value >= 0 && (sourcePriority > priority || (sourcePriority == priority && value > Value)))
                (Value, priority) = (value, sourcePriority);
        }
    }
}
