namespace Corvanta;

/// <summary>The effects that every hero shares, and short ways to show those that rows name.</summary>
public static class HeroEffects
{
    public const string HitName = "Ef_Hit";
    public const string HealingName = "Ef_Healing";
    public const string TargetName = "Ef_Target";
    public const string RunSmokeName = "Ef_run_smoke_2";

    /// <summary>The effects that any hero can show, whatever its rows name.</summary>
    public static readonly string[] Everyones = [HitName, HealingName, TargetName, RunSmokeName];

    private const float HitHeight = 2;
    private const float SmokeLag = 0.5f;

    /// <summary>Whether a row's effect or icon name stands for none.</summary>
    public static bool IsNone(string name) => name is "None" or "";

    internal static void Hit(Vector3 feet) => At(HitName, feet + (Vector3.UnitY * HitHeight), size: 1, seconds: 1);

    internal static void RunSmoke(Vector3 feet, float yaw) => At(RunSmokeName, Headings.Ahead(feet, -SmokeLag, yaw), size: 2, seconds: 1);

    internal static void Healing(CHero_Base hero) => OnBody(HealingName, hero, size: 1, seconds: 2);

    internal static void Target(CHero_Base hero) => Prefab_Manager.inst.EffectViewTime(TargetName, hero.m_BuffEffectRoot, 1, 2);

    internal static void At(string name, Vector3 position, float size, float seconds) =>
        Prefab_Manager.inst.EffectView(name, seconds, position, Quaternion.Identity, new Vector3(size));

    internal static void OnBody(string name, CHero_Base hero, float size, float seconds) =>
        Prefab_Manager.inst.EffectViewTime(name, hero.m_BoddyEffectRoot, size, seconds);
}
