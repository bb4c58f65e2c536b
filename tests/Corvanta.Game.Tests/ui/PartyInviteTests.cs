/*
 * Builds the invitation popup with the few controls it fills, hands it a party packet and reads
 * back the picture, name and medals. The sheets and the sprite atlas are set up first, because the
 * popup looks its picture up through them.
 */
using KDM.Shared;

namespace Corvanta.Game.Tests;

/// <summary>What an invitation to a party shows of the friend who sent it.</summary>
public sealed class PartyInviteTests : GameDataTest
{
    private const int StarIcon = 16;

    [Fact]
    public void TheInviterIsShownByTheProfileIconThatTheyWearEvenWhenAHeroHasItsNumber()
    {
        // Hero and profile icon share number 16, so a lookup in the hero sheet would show Kiri.
        // The extra row, Rocco, would show up if the first profile icon were taken.
        Sheet<CharacterBase>("index,HeroActive,CharIcon", $"{StarIcon},true,Kiri");
        Sheet<UserIcon>("Index,IconName", "1,Rocco", $"{StarIcon},Avatar_Star");
        UI_Manager.inst.CharactorIcon = new SpriteAtlas { Sprites = [Picture("Kiri"), Picture("Rocco"), Picture("Avatar_Star")] };
        var popup = new UI_Popup_FriendlyGameInvite
        {
            InvitePlayerIcon = new Image(), PlayerName = new Label(), PlayerMedalCount = new Label(),
        };

        var inviter = new UserBaseMedium { UserID = 900, Name = "Stranger", UserIcon = StarIcon, CurrentMedal = 1234 };
        popup.SetData(Packets.Of(new NG_PARTY_RESPONSE_ACK { PartyID = 7, InviterInfo = inviter }));

        Assert.Equal(
            ("Avatar_Star", "Stranger", "1234"), (popup.InvitePlayerIcon.Sprite?.Name, popup.PlayerName.Text, popup.PlayerMedalCount.Text));
    }

    private static Sprite Picture(string name) => Sprite.Of(new Texture(1, 1) { Name = name });
}
