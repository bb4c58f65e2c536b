namespace Corvanta;

/// <summary>A window whose feature isn't open: it shows its template and has a way back.</summary>
public abstract class InactiveWindow : UI_WindowBase
{
    protected override void OnEnable() => RefreshWindow();
}
