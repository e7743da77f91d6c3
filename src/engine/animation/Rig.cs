namespace Overleap.Engine;

/// <summary>The objects under an animator that its clips move, with their rest pose.</summary>
internal sealed class Rig(Transform root)
{
    private readonly Dictionary<TrackKey, Channel> channels = [];
    private readonly Dictionary<ISpriteHolder, Sprite?> restSprites = [];
    private BoundState? state;

    /// <summary>None for a part that this creature does not have.</summary>
    public Channel? ChannelFor(TrackKey key)
    {
        if (channels.TryGetValue(key, out Channel? known)) return known;
        return Find(key.Path) is { } part ? channels[key] = Channel.For(part.SceneObject, key.Property, key.IncludeChildren) : null;
    }

    public ISpriteHolder? SpriteHolderAt(string path)
    {
        ISpriteHolder? holder = Find(path)?.GetComponent<ISpriteHolder>();
        if (holder is not null) restSprites.TryAdd(holder, holder.Sprite);
        return holder;
    }

    /// <summary>Hands every channel its curve of a state; none leads back to rest.</summary>
    public void Follow(BoundState? next)
    {
        if (state is not null)
        {
            foreach (var (holder, _) in state.Flipbooks) holder.Sprite = restSprites[holder];
        }

        state = next;
        foreach (Channel channel in channels.Values) channel.Follow(next?.Curves.GetValueOrDefault(channel));
    }

    public void Show(float time, float blend)
    {
        foreach (Channel channel in channels.Values) channel.Show(time, state?.Ease ?? Ease.Linear, blend);
        if (state is null) return;
        foreach (var (holder, frames) in state.Flipbooks) holder.Sprite = frames[Math.Min((int)(time * frames.Length), frames.Length - 1)];
    }

    /// <summary>Looks by path, and then for an object of that name at any depth.</summary>
    private Transform? Find(string path) => path.Length == 0
        ? root
        : root.Find(path) ?? root.GetComponentsInChildren<Transform>(true).FirstOrDefault(part => part.SceneObject.Name == path);
}
