/*
 * Splits the length of a drag into the power of the hero's move and that of its shot, and shows or
 * hides the aim lines to match. A negative or non-finite length counts as 0, which leaves both
 * powers at 0 and both lines hidden.
 */
namespace Corvanta;

public sealed partial class CHero_Base
{
    private const float ShooterMoveShare = 0.5f;
    private const float ShortestShooterMove = 5;

    public float DragPower;
    public float MovePower;
    public float ShotPower;

    public float GetDragPower => DragPower;

    public float GetMovePower => MovePower;

    public float GetShotPower => ShotPower;

    /// <summary>Aims the move, and a shooter's bullet, along the hero's facing. The power is a length in world units.</summary>
    public void SavePower(float Power)
    {
        // Powers also arrive from other players' clients.
        DragPower = float.IsFinite(Power) ? MathF.Max(Power, 0) : 0;
        if (IsMeleeAttackHero)
        {
            MovePower = DragPower;
            ShotPower = 0;
        }
        else
        {
            float share = DragPower * ShooterMoveShare;
            // The minimum applies to the halved drag: a drag of 8 gives 4, so the shooter stays
            // put, while a drag of 12 moves it by 6. The shot takes the full drag either way, up
            // to its limit.
            MovePower = share < ShortestShooterMove ? 0 : share;
            ShotPower = MathF.Min(DragPower, ShotPowerLimit);
        }

        MovePower = MathF.Min(MovePower, MovePowerLimit);
        if (DragPower != 0)
        {
            DragSound?.PlayEffectIfSilent();
        }

        HeroMove.SaveDragPower(MovePower, GetAngleY, HeroSkill.GetMoveAngle);
        if (MovePower == 0)
        {
            HeroMove.HideDragLine();
        }

        if (ShotPower == 0)
        {
            HeroSkill.HeroShot.HideDragLine();
        }
        else
        {
            HeroSkill.ActiveSkillDragLineView();
        }
    }

    private void HideAimLines()
    {
        HeroMove.HideDragLine();
        HeroSkill.HeroShot.HideDragLine();
    }
}
