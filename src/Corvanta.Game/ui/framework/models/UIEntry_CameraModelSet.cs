namespace Corvanta;

/// <summary>A row of slots for hero models, apart from the model camera's own.</summary>
public sealed class UIEntry_CameraModelSet : Component
{
    [Stored] public SceneObject[] HeroModelRoot = [];

    public void ModelView(List<HeroData> HeroDataList_)
    {
        foreach ((int slot, HeroData hero) in HeroDataList_.Index())
        {
            ModelView(slot, hero.HeroIndex, hero.HeroSkinIndex);
        }
    }

    public void ModelView(int PosIndex_, int HeroIndex_, int HeroSkinIndex_) =>
        ModelSlots.Place(HeroModelRoot[PosIndex_].Transform, HeroIndex_, HeroSkinIndex_);

    public void AllHide() => Array.ForEach(HeroModelRoot, slot => ModelSlots.Clear(slot.Transform));
}
