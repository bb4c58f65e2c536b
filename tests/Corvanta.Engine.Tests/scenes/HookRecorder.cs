namespace Corvanta.Engine.Tests;

/// <summary>Writes down which of its hooks ran.</summary>
internal sealed class HookRecorder : Component
{
    private readonly List<string> _calls = [];

    /// <summary>The hooks since the last call, joined by spaces.</summary>
    public string Take()
    {
        string calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    protected override void OnCreate() => _calls.Add("create");

    protected override void OnEnable() => _calls.Add("enable");

    protected override void OnFirstFrame() => _calls.Add("first");

    protected override void OnUpdate() => _calls.Add("update");

    protected override void OnLateUpdate() => _calls.Add("late");

    protected override void OnDisable() => _calls.Add("disable");

    protected override void OnDestroy() => _calls.Add("destroy");

    protected override void OnQuit() => _calls.Add("quit");
}
