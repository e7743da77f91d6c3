/// <summary>A date and time stored as its tick count, which is read back as universal time.</summary>
[Serializable]
public class SerializableDateTime : EngineSerializable<DateTime>, ISerializationHooks
{
    public long tick;

    private DateTime dateTime;

    public static implicit operator DateTime(SerializableDateTime value) => value.dateTime;

    public override void Initialize(DateTime t)
    {
        dateTime = t;
        tick = t.Ticks;
    }

    public void OnBeforeSerialize()
    {
    }

    public void OnAfterDeserialize() => dateTime = new DateTime(tick, DateTimeKind.Utc);
}
