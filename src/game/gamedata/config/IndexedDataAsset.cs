/// <summary>A table whose authoring tools may index it on import.</summary>
public class IndexedDataAsset<T> : DataAsset<T>
    where T : StaticGameConfig
{
    public override void OnImported() => base.OnImported();
}
