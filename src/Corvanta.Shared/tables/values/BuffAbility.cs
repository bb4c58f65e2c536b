/*
 * Names the numbers that a BuffSkillAbility row may hold in its AbilityType, whose OneOf attribute
 * points at this class, so a number changed here must change in the table's rows too.
 */
namespace Corvanta;

/// <summary>The values of a buff's <c>AbilityType</c>: what it changes. Ups and downs are in percent.</summary>
public static class BuffAbility
{
    public const int SubActiveSkill = 1;
    public const int SubPassiveSkill = 2;
    public const int ExtraAttack = 3;
    public const int SubActiveSkillWhenFull = 4;
    public const int FullAimLine = 5;
    public const int DamageUp = 6;
    public const int DamageDown = 7;
    public const int MoveUp = 8;
    public const int MoveDown = 9;
    public const int ShotUp = 10;
    public const int ShotDown = 11;
    public const int SizeUp = 12;
    public const int SizeDown = 13;
    public const int MassUp = 14;
    public const int MassDown = 15;
    public const int Untouchable = 100;
    /// <summary>
    /// PushImmunity, PushedLess and the two DamageTaken values have the same numbers in
    /// StandingModifier, which has no 102.
    /// </summary>
    public const int PushImmunity = 101;
    public const int PushedFurther = 102;
    public const int PushedLess = 103;
    public const int DamageTakenUp = 104;
    public const int DamageTakenDown = 105;
}
