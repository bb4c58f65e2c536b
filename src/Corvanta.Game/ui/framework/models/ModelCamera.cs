/*
 * Stands pooled hero models in front of the interface's cameras and remembers their animators. The
 * lobby's team fills one slot per member and the single hero has a root of its own; both go
 * through Greet, which places a model and starts its idle state. Models are returned to the pool
 * whenever a view is hidden or redrawn, so the stored animators are replaced or set to null at the
 * same moment.
 */
namespace Corvanta;

/// <summary>The studio in which hero models stand for the interface: the lobby's team, one hero alone, and a battle's teams.</summary>
public sealed partial class ModelCamera : Component
{
    [Stored] public SceneObject[] LobbyHeroModelRoot = [];
    [Stored] public Camera ModleViewCamera = null!;
    [Stored] public SceneObject InfoHeroRoot = null!;
    [Stored] public SceneObject DirectionLightModelCamera = null!;

    /// <summary>What the lobby's team stands on.</summary>
    [Stored] public SceneObject? LobbyIsland;

    /// <summary>
    /// Runs parallel to LobbyHeroModelRoot, which therefore needs at least TeamInfo.SlotCount
    /// entries. An entry is null where no model stands.
    /// </summary>
    public readonly CHero_Animator?[] LobbyHeroModelSet = new CHero_Animator?[TeamInfo.SlotCount];
    public CHero_Animator? InfoHeroView;

    public RenderTexture? GetCameraTexture => ModleViewCamera.Target;

    public void ModelLightState(bool State_) => DirectionLightModelCamera.SetActive(State_);

    public void LobbyHeroInfoViewState(bool State_)
    {
        LobbyIsland?.SetActive(State_);
        // Without a team each slot below is only cleared, so hiding the view and showing an empty
        // team share one loop.
        TeamInfo? team = State_ ? Hero_Manager.inst.GetSelectedTeam() : null;
        for (int i = 0; i < LobbyHeroModelSet.Length; i++)
        {
            SceneObject slot = LobbyHeroModelRoot[i];
            // Clearing also hides the slot; Place shows it again only if the hero has a model, so
            // vacant places stay hidden.
            ModelSlots.Clear(slot.Transform);
            LobbyHeroModelSet[i] = team?.GetTeamMember(i) is { } hero ? Greet(slot, hero.HeroIndex, hero.HeroSkinIndex) : null;
        }
    }

    public void InfoModelView(int HeroIndex_, int HeroSkinIndex_)
    {
        InfoModelViewHide();
        InfoHeroView = Greet(InfoHeroRoot, HeroIndex_, HeroSkinIndex_);
    }

    public void InfoModelViewHide()
    {
        ModelSlots.Clear(InfoHeroRoot.Transform);
        InfoHeroView = null;
    }

    /// <summary>
    /// Returns null if the hero has no model, and callers store that null as it is.
    /// </summary>
    private static CHero_Animator? Greet(SceneObject slot, int heroIndex, int skinIndex)
    {
        CHero_Animator? model = ModelSlots.Place(slot.Transform, heroIndex, skinIndex);
        model?.SetState(eHeroAnimationType.Idle);
        model?.SetImotion();
        return model;
    }
}
