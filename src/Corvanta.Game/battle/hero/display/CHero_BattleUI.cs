namespace Corvanta;

/// <summary>The ring under a hero: team-coloured, pulsing while the hero is selected, and gone where there is no floor.</summary>
public sealed class CHero_BattleUI : PoolItem, ITriggerEnter, ITriggerStay, ITriggerExit
{
    [Stored] public SpriteView TeamColorViewUI = null!;
    [Stored] public SpriteView SelectHeroViewUI = null!;
    [Stored] public TweenAnimation SelectHeroAni = null!;
    [Stored] public SphereCollider FloorSensor = null!;

    public CHero_Base? LinkHero;
    public Vector3 PositionSave;

    public void SetUnitLink(CHero_Base UnitBase)
    {
        LinkHero = UnitBase;
        Transform.LocalScale = Vector3.One;
        SelectHeroViewUI.SceneObject.SetActive(true);
        SelectHeroViewUI.Transform.LocalScale = new Vector3(UnitBase.HeroBaseExcelData.ColliderSize);
        SelectHeroAni.Rewind();
        SelectHeroAni.Pause();
        Transform.Position = UnitBase.Transform.Position;
    }

    public void OnTriggerEnter(in Contact contact)
    {
        if (contact.Other.IsFloor())
        {
            TeamColorViewUI.SceneObject.SetActive(false);
            OnTriggerStay(contact);
        }
    }

    public void OnTriggerStay(in Contact contact)
    {
        if (contact.Other.IsFloor() && LinkHero is { HeroState: not eHeroState.Destroy })
        {
            SelectHeroViewUI.SceneObject.SetActive(true);
        }
    }

    public void OnTriggerExit(in Contact contact)
    {
        // Leaving one tile for the next must not make the ring blink.
        if (contact.Other.IsFloor() && Physics.OverlapSphere(Transform.Position, FloorSensor.Radius, BattleLayers.FloorMask).Count == 0)
        {
            TeamColorViewUI.SceneObject.SetActive(false);
            SelectHeroViewUI.SceneObject.SetActive(false);
        }
    }

    /// <summary>The ring has a body only so that its sensor never counts as a part of the hero's.</summary>
    protected override void OnCreate() => Get<Body>().IsFrozen = true;

    protected override void OnLateUpdate()
    {
        if (LinkHero is null)
        {
            return;
        }

        Vector3 hero = LinkHero.Transform.Position;
        PositionSave = hero with { Y = MathF.Min(hero.Y, 0) };
        if (Transform.Position != PositionSave)
        {
            Transform.Position = PositionSave;
        }
    }
}
