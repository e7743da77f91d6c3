public partial class DisplayValueManager
{
    /// <summary>The display copies of one kind of number.</summary>
    public abstract class DisplayValueTypedManager<T> : IDisposable where T : struct
    {
        public readonly OrderedDictionary<string, DisplayValueData<T>> displayValueStringLookup = [];
        public readonly Dictionary<ReactiveProperty<T>, DisplayValueData<T>> displayValueSourcePropertyLookup = [];

        private readonly SubscriptionTable<string> disposables = new();

        /// <summary>
        /// Tracks a property with a copy that starts at its value. A property that is tracked already, as after an early sync, moves to
        /// the new key and keeps its copy, so that views which hold the copy stay connected.
        /// </summary>
        public void AddDisplayValue(string key, ReactiveProperty<T> property, bool coupled)
        {
            if (displayValueStringLookup.ContainsKey(key))
                throw new ArgumentException($"The display value {key} is already registered.", nameof(key));

            var data = new DisplayValueData<T>(key, property, GetDisplayValue(property) ?? new ReactiveProperty<T>());
            RemoveDisplayValue(property);
            displayValueStringLookup.Add(key, data);
            displayValueSourcePropertyLookup.Add(property, data);
            data.Sync();
            disposables.Add(key, property.Subscribe(_ => FollowChange(data)));
            if (!coupled)
                SetValueCoupling(key, false);
        }

        public void RemoveDisplayValue(ReactiveProperty<T> property)
        {
            if (!displayValueSourcePropertyLookup.Remove(property, out var data))
                return;

            displayValueStringLookup.Remove(data.key);
            disposables.Remove(data.key);
        }

        /// <summary>Requests are counted: a value is coupled while more have asked for coupling than against it.</summary>
        public void SetValueCoupling(string key, bool coupling)
        {
            var data = displayValueStringLookup[key];
            data.retainCount = Math.Max(0, data.retainCount + (coupling ? 1 : -1));
        }

        public void SetAllValueCoupling(bool coupling)
        {
            foreach (var key in displayValueStringLookup.Keys)
                SetValueCoupling(key, coupling);
        }

        /// <summary>How far the display lags behind the model.</summary>
        public T GetDisplayDifference(string key)
        {
            var data = displayValueStringLookup[key];
            return Subtract(data.actualValue.Value, data.displayValue.Value);
        }

        public ReactiveProperty<T> GetDisplayValue(string key) => displayValueStringLookup[key].displayValue;

        public ReactiveProperty<T>? GetDisplayValue(ReactiveProperty<T> property) =>
            displayValueSourcePropertyLookup.Get(property)?.displayValue;

        public void ForceSyncAllValue()
        {
            // Over a copy, because a view that hears of the sync may add or remove a registration.
            foreach (var data in displayValueStringLookup.Values.ToArray())
                data.Sync();
        }

        /// <summary>Lets the property's copy catch up, tracking the property first if need be.</summary>
        public ReactiveProperty<T> Sync(ReactiveProperty<T> property)
        {
            if (!displayValueSourcePropertyLookup.ContainsKey(property))
                AddDisplayValue(NewKey(), property, coupled: false);

            var data = displayValueSourcePropertyLookup[property];
            data.Sync();
            return data.displayValue;
        }

        public void Dispose()
        {
            displayValueStringLookup.Clear();
            displayValueSourcePropertyLookup.Clear();
            disposables.Dispose();
        }

        protected abstract T Add(T a, T b);

        protected abstract T Subtract(T a, T b);

        // A coupled copy moves by the model's changes, so it keeps whatever lag it has.
        private void FollowChange(DisplayValueData<T> data)
        {
            if (data.coupled)
                data.displayValue.Value = Add(data.displayValue.Value, Subtract(data.actualValue.Value, data.previousValue));
            data.previousValue = data.actualValue.Value;
        }
    }
}
