namespace Corvanta;

/// <summary>Shows gains: bursts of icons that fly to a counter, and numbers that count up.</summary>
public static class TweenAnimationClass
{
    private static readonly List<TweenSequence> seqList = [];

    /// <summary>Launches the icons one after another. It ends with the last launch, not the last landing.</summary>
    public static IEnumerator PlayCreateAndMoveAnimation(CreateMoveAnimInfo animInfo)
    {
        for (int i = 0; i < animInfo.CreateCount; i++)
        {
            SceneObject icon = Prefab_Manager.inst.UI_MoveObjSpawn(animInfo.Spr, animInfo.Size, animInfo.Size);
            icon.Transform.SetParent(animInfo.Root);
            icon.Transform.Position = animInfo.StartPos;
            icon.Transform.MoveToBack();
            icon.Transform.LocalScale = Vector3.One;
            PlayMoveSequence(icon, animInfo, i);
            yield return Wait.Seconds(animInfo.fCreateDelay);
        }
    }

    public static IEnumerator PlayTextCountingAnimation(Label targetText, int targetCount, int startCount, float fDuration, Action? EndFunc)
    {
        int shown = 0;
        Tweens.Value(targetText, () => startCount, count => shown = count, targetCount, fDuration);
        while (shown < targetCount)
        {
            targetText.Number = shown;
            yield return null;
        }

        targetText.Number = targetCount;
        EndFunc?.Invoke();
    }

    /// <summary>Ends every flight: where it is, or as if it had landed.</summary>
    public static void ClearSeqList(bool bComplete)
    {
        // A landing may start or clear flights itself.
        TweenSequence[] flights = [.. seqList];
        seqList.Clear();
        foreach (TweenSequence flight in flights)
        {
            flight.Kill(bComplete);
        }
    }

    internal static void AddSeq(TweenSequence seq) => seqList.Add(seq);

    internal static void PlayMoveSequence(SceneObject moveObject, CreateMoveAnimInfo animInfo, int index)
    {
        float reach = animInfo.fRandomValue;
        Transform icon = moveObject.Transform;
        Vector3 scattered = icon.Position - new Vector3(Rng.Range(-reach, reach), Rng.Range(-reach, reach), 0);
        Image image = moveObject.Get<Image>();
        image.Alpha = 0;
        AddSeq(Tweens.Sequence(moveObject)
            .Then(icon.MoveTo(scattered, animInfo.fDuration).Eased(animInfo.TweenEase1))
            .With(image.FadeTo(1, animInfo.fAlphaDuration))
            .Wait(animInfo.fDelay)
            .Then(icon.MoveTo(animInfo.EndPos, animInfo.fDuration).Eased(animInfo.TweenEase2))
            .Call(() =>
            {
                moveObject.Find<PoolItem>()?.Recycle();
                animInfo.EndFunc?.Invoke(index);
            }));
    }
}
