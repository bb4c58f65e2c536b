namespace Corvanta;

/// <summary>Tries a computer player's shots on an unseen copy of the hero, while every real hero stands frozen.</summary>
public sealed class CAISimulator : Component
{
    private const int TrialSteps = 100;

    public readonly List<CHero_Base> DummyHeroBaseList = [];

    /// <summary>What the dummy touched in the current trial, in order. The touched objects put themselves here.</summary>
    public readonly List<SceneObject> CollisionObjectList = [];

    /// <summary>Trajectory displays, for whoever debugs a decision.</summary>
    public readonly List<SceneObject> SimulateLineList = [];

    public CHero_Base CreateDummyHero(CHero_Base sourceUnit)
    {
        CHero_Base dummy = Prefab_Manager.inst.UnitBaseSpawn(sourceUnit.Transform.Position, Quaternion.Identity);
        dummy.CreateDummyHero(sourceUnit.HeroIndex, sourceUnit.TeamCode, sourceUnit.UserID);
        dummy.HeroExcelDataSetting(sourceUnit.HeroIndex, sourceUnit.HeroLevel);
        dummy.SceneObject.Name = $"{sourceUnit.HeroAnimator?.Name}(Dummy Hero)";
        dummy.SceneObject.Tag = "Untagged";
        dummy.SceneObject.Layer = (int)eBattleLayer.DummyHero;
        dummy.Transform.SetParent(Transform);
        dummy.SceneObject.SetActive(false);
        DummyHeroBaseList.Add(dummy);
        return dummy;
    }

    /// <summary>Whether the shot stays on the map and meets either nothing or, first of all, a hero of another team.</summary>
    /// <remarks>A teammate in the way fails the trial whatever <paramref name="bCheckTeamCollide"/> says.</remarks>
    public bool PlaySimulate(CHero_Base AiTargetBaseData, float _fAngle, float _fPower, bool bCheckTeamCollide = true)
    {
        CHero_Base dummy = GetDummyHero(AiTargetBaseData) ?? throw new InvalidOperationException($"{AiTargetBaseData} has no dummy.");
        CollisionObjectList.Clear();

        // A buff may have switched the shooter's capsule off; the trial must leave it so, or the host plays another battle.
        Collider shooterCapsule = AiTargetBaseData.HeroMove.HeroCrashCollider;
        bool wasSolid = shooterCapsule.Enabled;
        try
        {
            StandIn(dummy, isOn: true);
            shooterCapsule.Enabled = false;
            Launch(dummy, AiTargetBaseData, _fAngle, _fPower);
            Physics.Step(TrialSteps);
        }
        finally
        {
            shooterCapsule.Enabled = wasSolid;
            StandIn(dummy, isOn: false);
        }

        return GetSimulateResult(dummy) is eSimulateResult.Normal or eSimulateResult.Crash_EnemyHero;
    }

    public bool SimulateScene(AI_TargetData AiTargetData, float _fAngle, float _fPower, bool bCheckTeamCollide = true) =>
        PlaySimulate(AiTargetData.AiOwner, _fAngle, _fPower, bCheckTeamCollide);

    public CHero_Base? GetDummyHero(CHero_Base hero)
    {
        foreach (CHero_Base dummy in DummyHeroBaseList)
        {
            if (dummy.Equals(hero))
            {
                return dummy;
            }
        }

        return null;
    }

    public bool IsExist(CHero_Base hero) => GetDummyHero(hero) is not null;

    public void ClearAISimulator()
    {
        foreach (CHero_Base dummy in DummyHeroBaseList)
        {
            // The same pool hands out the real heroes of the next battle.
            dummy.SceneObject.Layer = (int)eBattleLayer.Model;
            dummy.ReturnPoolUnit();
            dummy.Recycle();
        }

        DummyHeroBaseList.Clear();
    }

    public void ClearLineList()
    {
        SimulateLineList.ForEach(line => line.Destroy());
        SimulateLineList.Clear();
    }

    private static void StandIn(CHero_Base dummy, bool isOn)
    {
        Physics.AutoStep = !isOn;
        Battle_Manager.inst.AI_ToggleKinematicFlag(isOn);
        dummy.HeroMove.HeroCrashCollider.Enabled = isOn;
        dummy.SceneObject.SetActive(isOn);
    }

    private static void Launch(CHero_Base dummy, CHero_Base shooter, float angle, float power)
    {
        Body body = dummy.HeroMove.HeroRigidbody;
        body.Mass = shooter.GetHeroMass;
        body.Position = shooter.HeroMove.HeroRigidbody.Position;
        dummy.HeroMove.HeroCrashCollider.Radius = shooter.HeroMove.HeroCrashCollider.Radius;
        dummy.SetRotation(angle);
        dummy.SavePower(power);
        body.Velocity = dummy.HeroMove.HeroPhysics.GetCurrVelocity();
    }

    private eSimulateResult GetSimulateResult(CHero_Base dummy)
    {
        if (dummy.IsFallen)
        {
            return eSimulateResult.ShooterFall;
        }

        foreach (SceneObject touched in CollisionObjectList)
        {
            if (touched.Find<CHero_Base>() is { } hero)
            {
                return hero.TeamCode == dummy.TeamCode ? eSimulateResult.Crash_MyTeamHero : eSimulateResult.Crash_EnemyHero;
            }

            if (touched.Find<CMap_CrashBGObject>() is not null)
            {
                return eSimulateResult.Crash_MapObj;
            }
        }

        return eSimulateResult.Normal;
    }
}
