namespace Corvanta;

/// <summary>One text in Korean and English.</summary>
public abstract class TextRow
{
    public string Index = "";
    public string KOR = "";
    public string USA = "";
}
