using System.Runtime.InteropServices;

namespace Overleap.Engine;

/// <summary>Turns the loaded scenes into a draw list: what the camera sees, back to front, and then the overlays.</summary>
public sealed class DrawPass
{
    // The drawables outside every sorting group, and the members of each group; the lists are kept between frames.
    private readonly List<Entry> world = [];
    private readonly List<Entry> overlays = [];
    private readonly List<List<Entry>> groups = [];
    private readonly List<Drawable> ordered = [];
    private int groupCount;

    public DrawList List { get; } = new();

    /// <summary>Fills <see cref="List"/> with the scenes as they stand.</summary>
    public DrawList Run()
    {
        ListInOrder(ordered);
        var camera = Camera.Drawing;
        var view = camera?.WorldToScreen;
        List.Begin(Screen.Width, Screen.Height, camera?.BackgroundColor.WithAlpha(1) ?? Color.Black);
        foreach (var drawable in ordered)
        {
            if (drawable.IsOverlay || drawable.InOverlayGroup)
                Draw(drawable, Matrix3x2.Identity);
            else if (view.HasValue)
                Draw(drawable, view.GetValueOrDefault());
        }

        ordered.Clear();
        return List;
    }

    /// <summary>Adds the drawables of the loaded scenes to a list, back to front. Touches meet them in the opposite order.</summary>
    internal void ListInOrder(List<Drawable> result)
    {
        groupCount = 0;
        Collect(Scenes.Persistent);
        for (var i = 0; i < Scenes.Loaded.Count; i++)
            Collect(Scenes.Loaded[i]);

        Flatten(world, result);
        Flatten(overlays, result);
    }

    private void Collect(Scene scene)
    {
        foreach (var root in scene.RootList)
            Collect(root.Transform, world, inOverlayGroup: false);
    }

    private void Collect(Transform transform, List<Entry> siblings, bool inOverlayGroup)
    {
        if (!transform.SceneObject.ActiveSelf)
            return;

        var components = transform.SceneObject.Components;
        var count = components.Length;
        for (var i = 0; i < count; i++)
        {
            if (components[i] is not SortingGroup { Enabled: true } group)
                continue;

            siblings = StartGroup(group, group.Overlay ? overlays : siblings);
            inOverlayGroup |= group.Overlay;
        }

        for (var i = 0; i < count; i++)
        {
            if (components[i] is not Drawable { Enabled: true, DrawsItself: true } drawable)
                continue;

            drawable.InOverlayGroup = inOverlayGroup;
            if (drawable.IsOverlay)
                overlays.Add(new Entry(drawable.SortingOrder, 0, overlays.Count, drawable));
            else
                siblings.Add(new Entry(drawable.SortingOrder, transform.Position.Z, siblings.Count, drawable));
        }

        for (var i = 0; i < transform.ChildCount; i++)
            Collect(transform.GetChild(i), siblings, inOverlayGroup);
    }

    private List<Entry> StartGroup(SortingGroup group, List<Entry> siblings)
    {
        if (groupCount == groups.Count)
            groups.Add([]);
        var members = groups[groupCount++];
        siblings.Add(new Entry(group.SortingOrder, group.Transform.Position.Z, siblings.Count, members));
        return members;
    }

    /// <summary>Sorts a list and empties it into the result.</summary>
    private static void Flatten(List<Entry> entries, List<Drawable> result)
    {
        var sorted = CollectionsMarshal.AsSpan(entries);
        if (!IsSorted(sorted))
            sorted.Sort();

        foreach (ref readonly var entry in sorted)
        {
            if (entry.Item is List<Entry> members)
                Flatten(members, result);
            else
                result.Add((Drawable)entry.Item);
        }

        entries.Clear();
    }

    private void Draw(Drawable drawable, in Matrix3x2 view)
    {
        List.ResetPen(view);
        try
        {
            drawable.Draw(List);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            List.EndClipping();
        }
    }

    private static bool IsSorted(ReadOnlySpan<Entry> entries)
    {
        for (var i = 1; i < entries.Length; i++)
        {
            if (entries[i - 1].CompareTo(entries[i]) > 0)
                return false;
        }

        return true;
    }

    /// <summary>A drawable, or the members of a sorting group, with what decides its turn.</summary>
    private readonly record struct Entry(int Order, float Z, int Sequence, object Item) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Z != other.Z ? other.Z.CompareTo(Z)
            : Sequence - other.Sequence;
    }
}
