/// <summary>Something that prepares itself once its stored data has been read.</summary>
public interface IInitializable
{
    void Initialize();
}
