namespace Corvanta.Content;

/// <summary>A group of recipes. The content build finds every class of this kind by itself.</summary>
public interface IRecipeBook
{
    void Register(Catalogue catalogue);
}
