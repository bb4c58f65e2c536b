namespace Corvanta;

/// <summary>A first scene's gate that starts the game once its permissions are granted. Without a service, they all are.</summary>
public sealed class AndroidPermissionsUsageExample : Component
{
    [Stored] public SceneObject canvas_popup = null!;
    [Stored] public SceneObject canvas_denied = null!;

    private readonly string[] WantedPermissions =
    [
        "android.permission.INTERNET",
        "android.permission.ACCESS_NETWORK_STATE",
        "android.permission.READ_EXTERNAL_STORAGE",
        "android.permission.WRITE_EXTERNAL_STORAGE",
    ];

    private bool hasStarted;

    public bool CheckPermissions(string a_permission) => Find<IPermissionService>()?.IsGranted(a_permission) ?? true;

    public void CallPermission()
    {
        bool isAnyMissing = !Array.TrueForAll(WantedPermissions, CheckPermissions);
        canvas_popup.SetActive(isAnyMissing);
        if (isAnyMissing || hasStarted)
        {
            return;
        }

        // The start loads the built-in texts, and its version check goes on to the patch scene.
        hasStarted = true;
        GameMain_Manager.inst.InitializeManagerAll(false);
    }

    public void OnGrantButtonPress()
    {
        foreach (string permission in WantedPermissions)
        {
            Get<IPermissionService>().Request(permission, OnAnswer);
        }
    }

    public void PressDeniedCanvasButton() => canvas_denied.SetActive(false);

    protected override void OnFirstFrame()
    {
        canvas_denied.SetActive(false);
        CallPermission();
    }

    private void OnAnswer(PermissionAnswer answer)
    {
        if (answer == PermissionAnswer.Granted)
        {
            CallPermission();
        }
        else
        {
            canvas_denied.SetActive(true);
        }
    }
}
