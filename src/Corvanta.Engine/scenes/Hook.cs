namespace Corvanta.Engine;

/// <summary>The hooks of a <see cref="Component"/>, by their method names. The frame loop's own come first.</summary>
internal enum Hook
{
    OnFirstFrame,
    OnFixedUpdate,
    OnUpdate,
    OnLateUpdate,
    OnCreate,
    OnEnable,
    OnDisable,
    OnDestroy,
    OnQuit,
}
