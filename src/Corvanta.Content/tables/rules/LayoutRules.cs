namespace Corvanta.Content;

/// <summary>The labels that look their text up by themselves name a text of the right table.</summary>
public static class LayoutRules
{
    public static IEnumerable<string> Check(Catalogue catalogue)
    {
        foreach (var (path, label) in catalogue.AllComponents<CExcel_Text>())
        {
            TextRow? text = label._textExcelFile == CExcel_Text.eTextExcelFile.Local_Language
                ? catalogue.Tables.Get<Local_Language>().Find(label._textID)
                : catalogue.Tables.Get<Patch_Language>().Find(label._textID);
            if (text == null)
            {
                yield return $"{path}, {label.SceneObject.Path}: {label._textExcelFile} has no text \"{label._textID}\"";
            }
        }
    }
}
