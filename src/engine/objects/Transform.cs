namespace Overleap.Engine;

/// <summary>An object's place in the hierarchy and in space. Y is up; angles are in degrees, counter-clockwise about z.</summary>
public class Transform : Component
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Vector3 localEulerAngles;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private bool isStale = true;

    internal Transform()
    {
    }

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    /// <summary>Set by every change of the place in the world; whoever watches it clears it.</summary>
    public bool HasChanged
    {
        get;
        set
        {
            // Changes are only passed down to transforms whose matrix is up to date.
            _ = LocalToWorld;
            field = value;
        }
    } = true;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? SceneObject.Scene?.RootList.IndexOf(SceneObject) ?? 0;
        set
        {
            if (Parent is not null)
                Move(Parent.children, this, value);
            else if (SceneObject.Scene is { } scene)
                Move(scene.RootList, SceneObject, value);
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => StoreLocalPosition(value);
    }

    /// <summary>Reads back as it was set, also beyond a full turn.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localEulerAngles;
        set => StoreRotation(MathEx.FromEuler(value), value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => StoreRotation(value, value.ToEuler());
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = MathEx.FromEuler(value);
    }

    /// <summary>The product of the scales from the root down, which ignores the skew of rotated parents.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (isStale)
                ComputeMatrix();
            return ref localToWorld;
        }
    }

    public Transform GetChild(int index) => children[index];

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True also for the transform itself.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || Parent?.IsChildOf(ancestor) == true;

    /// <summary>Follows a path of child names, active or not; ".." goes up.</summary>
    public Transform? Find(string path)
    {
        var found = this;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            found = name switch
            {
                "." => found,
                ".." => found?.Parent,
                _ => found?.children.Find(child => child.Name == name),
            };
        }

        return found;
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>The local form of a world point, or the origin when a scale of zero leaves none.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var local = Parent?.InverseTransformPoint(world) ?? world;
        return Divide(Vector3.Transform(local - localPosition, Quaternion.Conjugate(localRotation)), localScale);
    }

    public void Rotate(Vector3 angles) => LocalRotation *= MathEx.FromEuler(angles);

    /// <summary>An object that is being destroyed stays where it is. Under a scale of zero only the local pose can be kept.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent || SceneObject.IsDying)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsChildOf(this)))
            throw new InvalidOperationException($"{Name} cannot become a child of {parent.Name}");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var (oldScene, parentScale) = (SceneObject.Scene, parent?.WorldScale ?? Vector3.One);
        Attach(parent);
        SceneObject.BecomeRootOf(parent is null ? oldScene : null);
        if (keepWorld && parentScale is { X: not 0, Y: not 0 })
            (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parentScale));

        var wasAwake = SceneObject.ActiveInHierarchy;
        SceneObject.RefreshActivity();
        if (wasAwake)
            NotifyParentChanged();
    }

    public override void DestroyNow() => Log.Error($"The transform of {Name} can only be destroyed with its object");

    /// <summary>Relinks the transform and runs no hook.</summary>
    internal void Attach(Transform? parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
        FitToParent();
    }

    internal virtual Transform CopyPose() => CopyPoseTo(new Transform());

    /// <summary>Runs when the parent or the parent's rectangle has changed.</summary>
    internal virtual void FitToParent()
    {
    }

    private protected T CopyPoseTo<T>(T copy) where T : Transform
    {
        copy.localPosition = localPosition;
        copy.localScale = localScale;
        copy.StoreRotation(localRotation, localEulerAngles);
        return copy;
    }

    private protected void StoreLocalPosition(Vector3 value)
    {
        if (localPosition == value)
            return;
        localPosition = value;
        Invalidate();
    }

    private void StoreRotation(Quaternion rotation, Vector3 eulerAngles)
    {
        localEulerAngles = eulerAngles;
        if (localRotation == rotation)
            return;
        localRotation = rotation;
        Invalidate();
    }

    private void ComputeMatrix()
    {
        var local = Matrix4x4.CreateScale(localScale);
        if (!localRotation.IsIdentity)
            local *= Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = localPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        isStale = false;
    }

    private void Invalidate()
    {
        if (isStale)
            return;

        HasChanged = true;
        isStale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    private void NotifyParentChanged()
    {
        SceneObject.Notify(Hook.ParentChanged);
        for (var i = 0; i < children.Count; i++)
            children[i].NotifyParentChanged();
    }

    private static void Move<T>(List<T> siblings, T item, int index)
    {
        siblings.Remove(item);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), item);
    }

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);
}
