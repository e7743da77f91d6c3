/*
 * Keeps the subscribers of the ad facade. The static events store their handlers in instance
 * fields of the current MediationAPI, so a reset that drops the instance drops the subscriptions
 * with it, and listeners must subscribe again. Add and Remove change a field under the instance's
 * gate, while the Raise overloads get the delegate already read from its field and call it outside
 * that lock. A handler may therefore subscribe or unsubscribe while an event is being raised; the
 * change counts from the next raise.
 */
namespace Pemberlux.Halvex;

public partial class MediationAPI
{
    /// <summary>
    /// Raised directly by Initialize, since neither Raise overload builds its argument type.
    /// </summary>
    private EventHandler<MediationInitEventArgs>? didInit;
    private EventHandler<MediationEventArgs>? didPreload;
    private EventHandler<MediationErrorEventArgs>? didFailToPreload;
    private EventHandler<MediationErrorEventArgs>? didFailToShow;
    private EventHandler<MediationEventArgs>? didStart;
    private EventHandler<MediationEventArgs>? didStop;
    private EventHandler<MediationEventArgs>? didClick;
    private EventHandler<MediationEventArgs>? didConfirmReward;
    private EventHandler<MediationErrorEventArgs>? didFailReward;
    private EventHandler<MediationEventArgs>? didChangeAvailability;

    /// <summary>The provider has been initialised.</summary>
    public static event EventHandler<MediationInitEventArgs> DidInit
    {
        add => Add(ref Instance.didInit, value);
        remove => Remove(ref Instance.didInit, value);
    }

    /// <summary>A placement is ready to be shown.</summary>
    public static event EventHandler<MediationEventArgs> DidPreload
    {
        add => Add(ref Instance.didPreload, value);
        remove => Remove(ref Instance.didPreload, value);
    }

    /// <summary>A placement is unknown, capped or failed to load.</summary>
    public static event EventHandler<MediationErrorEventArgs> DidFailToPreload
    {
        add => Add(ref Instance.didFailToPreload, value);
        remove => Remove(ref Instance.didFailToPreload, value);
    }

    /// <summary>A placement is capped or the provider could not show it.</summary>
    public static event EventHandler<MediationErrorEventArgs> DidFailToShow
    {
        add => Add(ref Instance.didFailToShow, value);
        remove => Remove(ref Instance.didFailToShow, value);
    }

    /// <summary>An ad, or a banner's full-screen view, has opened.</summary>
    public static event EventHandler<MediationEventArgs> DidStart
    {
        add => Add(ref Instance.didStart, value);
        remove => Remove(ref Instance.didStart, value);
    }

    /// <summary>An ad has closed.</summary>
    public static event EventHandler<MediationEventArgs> DidStop
    {
        add => Add(ref Instance.didStop, value);
        remove => Remove(ref Instance.didStop, value);
    }

    /// <summary>An open ad was clicked.</summary>
    public static event EventHandler<MediationEventArgs> DidClick
    {
        add => Add(ref Instance.didClick, value);
        remove => Remove(ref Instance.didClick, value);
    }

    /// <summary>A rewarded video has granted its reward.</summary>
    public static event EventHandler<MediationEventArgs> DidConfirmReward
    {
        add => Add(ref Instance.didConfirmReward, value);
        remove => Remove(ref Instance.didConfirmReward, value);
    }

    /// <summary>Never raised: providers report no failed reward.</summary>
    public static event EventHandler<MediationErrorEventArgs> DidFailReward
    {
        add => Add(ref Instance.didFailReward, value);
        remove => Remove(ref Instance.didFailReward, value);
    }

    /// <summary>Never raised: availability shows in <see cref="DidPreload"/>.</summary>
    public static event EventHandler<MediationEventArgs> DidChangeAvailability
    {
        add => Add(ref Instance.didChangeAvailability, value);
        remove => Remove(ref Instance.didChangeAvailability, value);
    }

    /// <summary>
    /// Takes the field by reference because delegates are immutable: += builds a new delegate that
    /// must be written back. The lock makes that read and write one step, so two threads that
    /// subscribe at once both stay subscribed.
    /// </summary>
    private static void Add<T>(ref EventHandler<T>? handlers, EventHandler<T> handler)
    {
        lock (Instance.gate)
            handlers += handler;
    }

    /// <summary>
    /// Takes out one occurrence, so a handler added twice is still called once. An unknown handler
    /// changes nothing, and removing the last one leaves null, which Raise accepts.
    /// </summary>
    private static void Remove<T>(ref EventHandler<T>? handlers, EventHandler<T> handler)
    {
        lock (Instance.gate)
            handlers -= handler;
    }

    /// <summary>
    /// Builds the arguments only if somebody listens. Handlers run one after another on the raising
    /// thread, and one that throws stops the rest and the method that raised the event.
    /// </summary>
    private void Raise(EventHandler<MediationEventArgs>? handlers, PlacementInfoInstance placement) =>
        handlers?.Invoke(this, new MediationEventArgs(placement.Key));

    /// <summary>
    /// Takes a key instead of a placement, because Preload also reports keys for which no placement
    /// exists.
    /// </summary>
    private void Raise(EventHandler<MediationErrorEventArgs>? handlers, string key, int code, string message) =>
        handlers?.Invoke(this, new MediationErrorEventArgs(key, code, message));
}
