namespace Corvanta;

/// <summary>The desktop's stand-in for a phone's permissions: a sheet that asks for them one by one, and forgets them at exit.</summary>
public sealed class LocalPermissions : Component, IPermissionService
{
    [Stored] public SceneObject Sheet = null!;
    [Stored] public Label Question = null!;

    private readonly Dictionary<string, PermissionAnswer> answers = [];
    private readonly Queue<(string Permission, Action<PermissionAnswer> Answered)> requests = [];

    public bool IsGranted(string permission) => SettledAnswer(permission) == PermissionAnswer.Granted;

    public void Request(string permission, Action<PermissionAnswer> answered)
    {
        requests.Enqueue((permission, answered));
        AskNext();
    }

    public void OnClick_Answer(PermissionAnswer answer)
    {
        var (permission, answered) = requests.Dequeue();
        answers[permission] = answer;
        answered(answer);
        AskNext();
    }

    /// <summary>What a phone's settings would do: the only way back from a refusal for good.</summary>
    public void OnClick_Forget() => answers.Clear();

    private PermissionAnswer? SettledAnswer(string permission) =>
        answers.TryGetValue(permission, out var answer) && answer != PermissionAnswer.Denied ? answer : null;

    private void AskNext()
    {
        while (requests.TryPeek(out var request) && SettledAnswer(request.Permission) is { } settled)
        {
            requests.Dequeue().Answered(settled);
        }

        Question.Text = requests.TryPeek(out var next) ? next.Permission : "";
        Sheet.SetActive(requests.Count > 0);
    }
}
