namespace Corvanta;

/// <summary>How an attack reached a hero.</summary>
public enum eCrashType
{
    None = 0,
    HeroCrashBody = 1,
    HeroCrashRange = 2,
    BulletCrashBody = 3,
    BulletCrashRange = 4,
}
