namespace Corvanta;

public sealed partial class CHero_Base
{
    // However many buffs pull them down, a hero keeps some reach, weight and size.
    private const float LeastStat = 1;
    private const float LeastScale = 0.1f;

    public float ShotPowerLimit;
    public float MovePowerLimit;

    public float GetMovePowerLimit => MovePowerLimit;

    public float GetShotPowerLimit => ShotPowerLimit;

    public void MovePowerLimitUpdate() =>
        MovePowerLimit = Buffed(HeroStateExcelData.MovePowerLimit, BuffAbility.MoveUp, BuffAbility.MoveDown);

    public void ShotPowerLimitUpdate() =>
        ShotPowerLimit = Buffed(HeroStateExcelData.ShotPowerLimit, BuffAbility.ShotUp, BuffAbility.ShotDown);

    public void HeroMassUpdate() =>
        HeroMove.HeroRigidbody.Mass = Buffed(HeroStateExcelData.Weight, BuffAbility.MassUp, BuffAbility.MassDown);

    public void HeroSizeUpdate()
    {
        float scale = 1 + (HeroBuff.Balance(BuffAbility.SizeUp, BuffAbility.SizeDown) / 100);
        Transform.LocalScale = new Vector3(MathF.Max(scale, LeastScale));
    }

    public void HeroBodyColliderState() => HeroMove.HeroCrashCollider.Enabled = !HeroBuff.BuffAbilityTypeCheck(BuffAbility.Untouchable);

    /// <summary>A table value after a pair of buff types, rounded up. A value of 0, which means "none", stays 0.</summary>
    internal float Buffed(float value, int up, int down) =>
        value > 0 ? MathF.Max(LeastStat, MathF.Ceiling(Percent.Raise(value, HeroBuff.Balance(up, down)))) : value;
}
