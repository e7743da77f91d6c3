/// <summary>Keeps a lagging copy of model numbers. The model changes at once; views show the copy, which catches up when synced.</summary>
public partial class DisplayValueManager : Singleton<DisplayValueManager>
{
    public DisplayValueTypedManagerInt Int { get; } = new();
    public DisplayValueTypedManagerFloat Float { get; } = new();

    public void AddDisplayValue(ReactiveProperty<int> property) => AddDisplayValue(NewKey(), property);

    public void AddDisplayValue(string key, ReactiveProperty<int> property) => Int.AddDisplayValue(key, property, coupled: false);

    public ReactiveProperty<int>? GetDisplayValue(ReactiveProperty<int> property) => Int.GetDisplayValue(property);

    public void RemoveDisplayValue(ReactiveProperty<int> property) => Int.RemoveDisplayValue(property);

    public void ForceSyncAllValue()
    {
        Int.ForceSyncAllValue();
        Float.ForceSyncAllValue();
    }

    protected override void OnDestroy()
    {
        Int.Dispose();
        Float.Dispose();
    }

    private static string NewKey() => Guid.NewGuid().ToString();

    public class DisplayValueTypedManagerInt : DisplayValueTypedManager<int>
    {
        protected override int Add(int a, int b) => a + b;

        protected override int Subtract(int a, int b) => a - b;
    }

    public class DisplayValueTypedManagerFloat : DisplayValueTypedManager<float>
    {
        protected override float Add(float a, float b) => a + b;

        protected override float Subtract(float a, float b) => a - b;
    }
}
