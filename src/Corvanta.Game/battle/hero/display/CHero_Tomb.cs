namespace Corvanta;

/// <summary>The tombstone that stands in for a dead hero's model.</summary>
public sealed class CHero_Tomb : PoolItem
{
    /// <summary>The stone's stages of wear.</summary>
    [Stored] public SceneObject[] CrashObjectSet = [];

    /// <summary>Plays the stone's arrival.</summary>
    [Stored] public ClipPlayer AnimationClip = null!;

    public int ViewTombObjectMaxCount => CrashObjectSet.Length;

    /// <summary>The first stage that is shown, or -1.</summary>
    public int NowTomboObjectCountValue => Array.FindIndex(CrashObjectSet, stage => stage.IsActiveSelf);

    public void ViewTombObject(int Count_)
    {
        for (int stage = 0; stage < CrashObjectSet.Length; stage++)
        {
            CrashObjectSet[stage].SetActive(stage == Count_);
        }
    }
}
