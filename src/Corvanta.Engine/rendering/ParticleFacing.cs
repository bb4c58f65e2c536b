namespace Corvanta.Engine;

/// <summary>Which way a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Level, its top pointing along the emitter's forward axis.</summary>
    Ground,

    /// <summary>To the camera, its top pointing the way the particle flies.</summary>
    Flight,
}
