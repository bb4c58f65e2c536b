namespace Corvanta;

/// <summary>Puts pooled hero models on the spots where the interface's cameras see them, and takes them off again.</summary>
public static class ModelSlots
{
    /// <summary>Replaces the model on a slot and shows the slot. Null, and an empty slot, if the hero has no model.</summary>
    public static CHero_Animator? Place(Transform slot, int heroIndex, int skinIndex = 0)
    {
        slot.RecycleChildren();
        SceneObject? model = Prefab_Manager.inst.ModelSpawn(heroIndex, skinIndex);
        if (model is null)
        {
            return null;
        }

        model.Transform.SetParent(slot, keepWorldPose: false);
        model.Transform.Reset();
        slot.Show();
        return model.Get<CHero_Animator>();
    }

    public static void Clear(Transform slot)
    {
        slot.RecycleChildren();
        slot.Hide();
    }

    /// <summary>The picture of a stand's own camera, which gets its texture when first asked.</summary>
    public static RenderTexture PictureOf(Transform stand, int size) =>
        stand.Find<Camera>("Camera")!.Target ??= new RenderTexture(size, size);
}
