/*
 * Carries a whole user record, whereas NG_PARTY_HERO_CHANGE_REQ sends just a list of
 * CharacterInfo.
 */
namespace KDMNetClient;

/// <summary>A member's new team.</summary>
public sealed class NG_PARTY_HERO_CHANGE_NOTICE() : BaseACK(PROTOCOL.NG_PARTY_HERO_CHANGE_NOTICE)
{
    public UserBaseMedium UB = new();

    protected override void Layout(Wire wire) => RecordLayouts.Transfer(wire, UB);
}
