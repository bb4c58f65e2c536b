namespace Corvanta;

/// <summary>Fills the label on its object with a text from the tables, and again whenever the language changes.</summary>
public class CExcel_Text : Component
{
    [Stored] public eTextExcelFile _textExcelFile;
    [Stored] public string _textID = "";

    private Localization_Manager? LocalManager;

    public enum eTextExcelFile
    {
        Patch_Language = 0,
        Local_Language = 1,
    }

    public string MessageIndex => _textID;

    /// <summary>Shows a text; an empty one leaves the label as it is.</summary>
    public string? Value
    {
        set
        {
            if (!string.IsNullOrEmpty(value) && Find<Label>() is { } label)
            {
                label.Text = value;
            }
        }
    }

    public virtual void Refresh() => Value = _textExcelFile switch
    {
        eTextExcelFile.Patch_Language => LocalManager?.GetText(_textID),
        eTextExcelFile.Local_Language => LocalManager?.GetLocalText(_textID),
        _ => null,
    };

    protected override void OnCreate()
    {
        LocalManager = Localization_Manager.inst;
        Refresh();
        LocalManager.RefreshHander += Refresh;
    }

    protected override void OnDestroy()
    {
        if (LocalManager != null)
        {
            LocalManager.RefreshHander -= Refresh;
        }
    }
}
