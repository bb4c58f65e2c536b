namespace Corvanta.Engine;

/// <summary>The colliders that one collider might touch while it stays near one spot, so that a step need not ask them all.</summary>
internal sealed class Neighbourhood
{
    private const float Reach = 3;

    private readonly List<Collider> members = [];
    private Volume surveyedFrom;
    private long surveyedArrangement = -1;

    public List<Collider> Of(Collider collider, PhysicsWorld world)
    {
        Volume volume = collider.Volume;
        Vector3 strayed = Vector3.Abs(volume.Centre - surveyedFrom.Centre) + volume.HalfSize - surveyedFrom.HalfSize;
        if (surveyedArrangement == world.Arrangement && Vector3.LessThanAll(strayed, new Vector3(Reach - ContactSolver.Skin)))
        {
            return members;
        }

        surveyedFrom = volume;
        surveyedArrangement = world.Arrangement;
        members.Clear();
        for (uint layers = world.LayersMetBy(collider.KnownLayer); layers != 0; layers &= layers - 1)
        {
            foreach (Collider other in world.OnLayer(BitOperations.TrailingZeroCount(layers)))
            {
                // Scenery stays put until the arrangement changes. Anything else may come from afar.
                if ((volume.IsNear(other.Volume, Reach) || !other.IsScenery) && other.Owner != collider.Owner)
                {
                    members.Add(other);
                }
            }
        }

        return members;
    }
}
