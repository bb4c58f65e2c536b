namespace Corvanta.Engine.Tests;

/// <summary>Writes down which of its hooks ran.</summary>
internal sealed class HookRecorder : Component
{
    private readonly List<string> calls = [];

    /// <summary>The hooks since the last call, joined by spaces.</summary>
    public string Take()
    {
        string calls = string.Join(' ', this.calls);
        this.calls.Clear();
        return calls;
    }

    protected override void OnCreate() => calls.Add("create");

    protected override void OnEnable() => calls.Add("enable");

    protected override void OnFirstFrame() => calls.Add("first");

    protected override void OnUpdate() => calls.Add("update");

    protected override void OnLateUpdate() => calls.Add("late");

    protected override void OnDisable() => calls.Add("disable");

    protected override void OnDestroy() => calls.Add("destroy");

    protected override void OnQuit() => calls.Add("quit");
}
