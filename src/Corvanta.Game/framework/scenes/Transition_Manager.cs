namespace Corvanta;

/// <summary>Drives a splash screen: fades an image in and out, then goes to the next built-in scene. A tap skips the fade.</summary>
public sealed class Transition_Manager : MonoManager<Transition_Manager, DontDestroyable>
{
    private const float FadeInSeconds = 3f;
    private const float FadeOutSeconds = 2f;
    private static readonly string[] BuildOrder = [SceneNames.Logo, SceneNames.Patch, SceneNames.Loading];

    public Routine? FadeCoroutine;

    public delegate void Callback();

    public override void Initialize()
    {
    }

    public override void Terminate()
    {
    }

    public void LoadScene(Image? img)
    {
        if (img is null)
        {
            NextScene();
        }
        else
        {
            FadeCoroutine = StartRoutine(PlayFadeInOut(img, FadeInSeconds, FadeOutSeconds, NextScene));
        }
    }

    public IEnumerator PlayFadeInOut(Image img, float FadeInTime, float FadeOutTime, Callback? endCallback) =>
        ImageFade.InAndOut(img, FadeInTime, FadeOutTime, () => endCallback?.Invoke());

    public void NextScene()
    {
        int next = Array.IndexOf(BuildOrder, Scenes.Active.Name) + 1;
        if (next < BuildOrder.Length)
        {
            Scenes.Load(BuildOrder[next]);
        }
    }

    // A splash screen has nothing to do on either occasion.
    public void NotifyLoadedScene(Scene scene, bool isAdditive)
    {
    }

    public void NotifyChangedScene(Scene preScene, Scene CurrScene)
    {
    }

    protected override void OnUpdate()
    {
        if (Input.PointerDown)
        {
            StopAllRoutines();
            NextScene();
        }
    }
}
