/*
 * Shows its template when InactiveWindow calls RefreshWindow on enabling; the click handlers,
 * several of which share their names with working ones on the home screen, have empty bodies and
 * so change nothing and send nothing.
 */
namespace Corvanta;

/// <summary>Founding a guild. Guilds aren't open, so no button does anything.</summary>
public sealed class UI_Window_GuildCreate : InactiveWindow
{
    public void OnClick_ShopButton()
    {
    }

    public void OnClick_SocialButton()
    {
    }

    public void OnClick_ChracterMenuButton()
    {
    }

    public void OnClick_GamePlayButton()
    {
    }

    public void OnClick_EventButton()
    {
    }

    public void OnClick_RareBox()
    {
    }

    public void OnClick_BaseBox()
    {
    }

    public void OnClick_CreateGameButton()
    {
    }

    public void OnClick_ChatButton()
    {
    }

    public void OnClick_OptionButton()
    {
    }

    public void OnClick_GuildButton()
    {
    }

    public void OnClick_TopEventButton()
    {
    }
}
