namespace Overleap.Content;

/// <summary>One stage of the content build: it adds entries, checks them or packs them.</summary>
public interface IContentStep
{
    void Run(ContentBuild build);
}
