namespace Corvanta;

/// <summary>A tree or stone that wears down under hits, and falls with the floor it stands on.</summary>
public sealed class CMap_CrashBGObject : Component, ICollisionEnter, ICollisionExit, ITriggerExit
{
    private const float FallSeconds = 1;

    /// <summary>The looks, from the most broken to the intact one.</summary>
    [Stored] public SceneObject[] CrashObjectSet = [];

    /// <summary>The contacts that cost one stage.</summary>
    [Stored] public int CrashCount = 1;

    private int CrashPlusCount;
    private Routine? fall;

    /// <summary>The shown stage, counted from 1; below that nothing is left.</summary>
    public int ViewCrashIndex { get; private set; }

    public int GetViewCount => ViewCrashIndex;

    private Body ObjectRigidbody => Get<Body>();

    public void CrashObjectView(int Index)
    {
        ViewCrashIndex = Index;
        for (int stage = 0; stage < CrashObjectSet.Length; stage++)
        {
            CrashObjectSet[stage].SetActive(stage == Index - 1);
        }
    }

    public void DropCheck()
    {
        if (SceneObject.IsActive && fall is null)
        {
            fall = StartRoutine(Fall());
        }
    }

    public void OnCollisionEnter(in Contact contact)
    {
        if (contact.OtherObject.IsOn(eBattleLayer.DummyHero))
        {
            CAIController.inst.Simulator?.CollisionObjectList.Add(SceneObject);
        }
    }

    public void OnCollisionExit(in Contact contact) => CountHit(contact);

    public void OnTriggerExit(in Contact contact) => CountHit(contact);

    protected override void OnFirstFrame() => CrashObjectView(CrashObjectSet.Length);

    private void CountHit(in Contact contact)
    {
        // The body's layer tells a trial shot from a real one; the colliders are on the same layer in both.
        if (!contact.OtherObject.IsOn(eBattleLayer.DummyHero) && ++CrashPlusCount >= CrashCount)
        {
            CrashPlusCount = 0;
            CrashObjectView(ViewCrashIndex - 1);
        }
    }

    private IEnumerator Fall()
    {
        ObjectRigidbody.IsKinematic = false;
        ObjectRigidbody.UsesGravity = true;
        yield return Wait.Seconds(FallSeconds);
        SceneObject.SetActive(false);
    }
}
