using System.Diagnostics.CodeAnalysis;

namespace Corvanta.Engine;

/// <summary>Tells a live object from an absent or destroyed one.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };
}
