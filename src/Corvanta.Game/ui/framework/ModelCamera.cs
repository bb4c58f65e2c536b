/*
 * Accepts requests to light, show and hide models without acting on them, and its texture is null,
 * which callers must allow for.
 */
namespace Corvanta;

// PENDING(toolkit)
public sealed partial class ModelCamera : Component
{
    public RenderTexture? GetCameraTexture => null;
    public void ModelLightState(bool State_) { }
    public void LobbyHeroInfoViewState(bool State_) { }
    public void InfoModelView(int HeroIndex_, int HeroSkinIndex_) { }
    public void InfoModelViewHide() { }
}
