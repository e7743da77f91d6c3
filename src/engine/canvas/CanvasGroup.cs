namespace Overleap.Engine;

/// <summary>Fades and gates everything on and under its object. Neither alpha 0 nor being non-interactable lets touches through.</summary>
public sealed class CanvasGroup : Component, IColored
{
    /// <summary>When off, the controls below do not answer.</summary>
    public bool Interactable = true;

    /// <summary>When off, touches pass through everything below.</summary>
    public bool BlocksRaycasts = true;

    public bool IgnoreParentGroups;

    [Serialized] public float Alpha { get; set => field = MathEx.Clamp01(value); } = 1;

    /// <summary>Lets tweens and clips fade a group as they do anything coloured; only the alpha counts.</summary>
    Color IColored.Color { get => Color.White.WithAlpha(Alpha); set => Alpha = value.A; }

    /// <summary>What the groups on and above an object come to together.</summary>
    public static GroupState StateOf(Transform? transform)
    {
        if (transform == null)
            return new GroupState(1, true, true);
        var inherited = StateOf(transform.Parent);
        return transform.GetEnabled<CanvasGroup>()?.Apply(inherited) ?? inherited;
    }

    internal GroupState Apply(GroupState inherited) => IgnoreParentGroups
        ? new(Alpha, Interactable, BlocksRaycasts)
        : new(inherited.Alpha * Alpha, inherited.Interactable && Interactable, inherited.BlocksRaycasts && BlocksRaycasts);
}

/// <summary>The combined effect of the canvas groups on and above an object.</summary>
public readonly record struct GroupState(float Alpha, bool Interactable, bool BlocksRaycasts);
