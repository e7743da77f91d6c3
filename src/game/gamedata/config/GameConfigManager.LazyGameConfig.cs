using System.Collections;

public partial class GameConfigManager
{
    /// <summary>What every table offers, whatever its record type.</summary>
    public class LazyGameConfig
    {
        public virtual void Validate()
        {
        }

        public virtual void Preload()
        {
        }
    }

    /// <summary>A table that loads at its first use; one that cannot load logs why at every access and answers as if empty.</summary>
    public class LazyGameConfig<T>(Func<Dictionary<string, T>?> initFunc) : LazyGameConfig, IEnumerable<T>
        where T : StaticGameConfig
    {
        private Dictionary<string, T>? _dict;

        /// <summary>The record with this id; an empty id is no reference and gives none silently, an unknown one is logged.</summary>
        public T? this[string? id]
        {
            get
            {
                if (string.IsNullOrEmpty(id) || GetDict() is not { } records)
                    return null;

                if (!records.TryGetValue(id, out var record))
                    Log.Error($"Key not found : {id} {typeof(T).Name}");

                return record;
            }
        }

        public Dictionary<string, T>? GetDict()
        {
            try
            {
                return _dict ??= initFunc() ?? throw new InvalidOperationException("The table gave no records.");
            }
            catch (Exception error)
            {
                Log.Error($"GameConfig initialization error: {typeof(T).Name} {error.Message} {error.StackTrace}");
                return null;
            }
        }

        public List<string> GetIds() => GetDict()?.Keys.ToList() ?? [];

        public List<T> GetValues() => GetDict()?.Values.ToList() ?? [];

        public override void Preload() => GetDict();

        /// <summary>Reloads the table and checks each record; the first failure is thrown.</summary>
        public override void Validate()
        {
            Clear();
            foreach (var record in this)
                record.Validate();
        }

        public void Clear() => _dict = null;

        public IEnumerator<T> GetEnumerator() => (GetDict() ?? []).Values.GetEnumerator();

        /// <summary>Yields (id, record) pairs, unlike the typed enumeration.</summary>
        IEnumerator IEnumerable.GetEnumerator() => (GetDict() ?? []).GetEnumerator();
    }
}
