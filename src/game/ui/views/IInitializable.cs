namespace Pemberlux.UI;

/// <summary>Something that is set up once by its owner, before its first use.</summary>
public interface IInitializable
{
    void Initialize();
}
