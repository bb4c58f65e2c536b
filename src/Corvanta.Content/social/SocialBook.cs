/*
 * Ties each social screen to the method that builds it. Register goes through the table and gives
 * the catalogue a path and a recipe for each entry; the guild and chat screens get a plain page
 * with a closed notice.
 */
namespace Corvanta.Content;

/// <summary>The screens about people: friends, parties, profiles, rankings and the account.</summary>
public sealed class SocialBook : IRecipeBook
{
    /// <summary>
    /// The guild and chat entries are lambdas, so that each call makes a new behaviour object
    /// instead of sharing one.
    /// </summary>
    private static readonly (eUI Screen, Func<SceneObject> Recipe)[] Screens =
    [
        (eUI.FriendList, FriendRecipes.Window),
        (eUI.Popup_FriendlyGame, PartyRecipes.Party),
        (eUI.Popup_FriendlyGameInvite, PartyRecipes.Invitation),
        (eUI.Setup, AccountRecipes.Options),
        (eUI.Popup_LanguageSelect, AccountRecipes.Languages),
        (eUI.UserInfo, ProfileRecipes.Own),
        (eUI.UserProfile, ProfileRecipes.Other),
        (eUI.IconSelect, ProfileRecipes.IconPicker),
        (eUI.RankInfo, RankingRecipes.Window),
        (eUI.CreateGuild, () => ClosedGuildPage(new UI_Window_GuildCreate(), "UI_Guild_Create")),
        (eUI.GuildInfo, () => ClosedGuildPage(new UI_Window_GuildInfo(), "UI_Guild_Info")),
        (eUI.GuildSearch, () => ClosedGuildPage(new UI_Window_GuildSearch(), "UI_Guild_Search")),
        (eUI.Popup_Chatting, () => ClosedChat(new UI_Popup_Chatting())),
    ];

    public void Register(Catalogue catalogue)
    {
        foreach ((eUI screen, Func<SceneObject> recipe) in Screens)
        {
            // Passes the recipe on without calling it, so registering builds no screen here.
            catalogue.Template(ScreenTemplates.PathOf(screen), recipe);
        }
    }

    private static SceneObject ClosedGuildPage(UI_WindowBase window, string titleKey) =>
        Ui.Window(window, titleKey, Ui.Panel(Ui.Inset(Ui.Empty("icon_guild", "UI_Guild_Closed")).Fill(24, 24, 24, 32)).Sized(1100, 600));

    private static SceneObject ClosedChat(UI_Popup_Chatting popup) =>
        Ui.Popup(popup, "UI_Chat_Title", 960, 620, popup.OnClick_CloseButton, Ui.Inset(Ui.Empty("icon_chat", "UI_Chat_Closed")));
}
