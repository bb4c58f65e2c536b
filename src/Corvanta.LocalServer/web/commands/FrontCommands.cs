/*
 * Answers three questions from fixed data and the call itself, without changing the account. The
 * version check lets through exactly one client version and hands it the web address. The
 * maintenance notice and the event list carry their texts or pictures in Korean and English, but
 * the notice picks one by the requested language while the event list sends both.
 */
using KDM.CSPacket;
using KDM.CSPacket.Auth;

namespace Corvanta.LocalServer;

/// <summary>What a client asks before it has a player: its version, notices and events.</summary>
internal static class FrontCommands
{
    private const int WelcomeEvent = 1;

    private static readonly Version ClientVersion = new(1, 0, 9);

    public static void AddTo(CommandRouter router)
    {
        router.Add<VersionCheck.Request, VersionCheck.Response>(CheckVersion);
        router.Add<AnnouncementSelect.Request, AnnouncementSelect.Response>(DescribeMaintenance);
        router.Add<EventSelect.Request, EventSelect.Response>(ListEvents);
    }

    private static void CheckVersion(Call call, VersionCheck.Request request, VersionCheck.Response response)
    {
        // A missing or unreadable version ends here, before anything is compared.
        Refusal.Unless(Version.TryParse(request.Version, out var version), ApiResultCode.VersionNotMatch);
        Refusal.Unless(version >= ClientVersion, ApiResultCode.VersionBelow);
        Refusal.Unless(version == ClientVersion, ApiResultCode.VersionNotMatch);
        response.ServerAddress = call.WebAddress;
    }

    private static void DescribeMaintenance(Call call, AnnouncementSelect.Request request, AnnouncementSelect.Response response)
    {
        // Korean is the only special case; any other language id gets the English text.
        bool isKorean = request.LanguageID == (int)Language.KR;
        response.Title = isKorean ? "점검 안내" : "Maintenance";
        response.Message = isKorean ? "예정된 점검이 없습니다." : "No maintenance is planned.";
        response.ButtonText = isKorean ? "확인" : "OK";
        // Start and end are the same moment, so the period announced has no length.
        response.StartTime = call.Now;
        response.EndTime = call.Now;
    }

    private static void ListEvents(Call call, EventSelect.Request request, EventSelect.Response response)
    {
        // The picture points at the welcome gift, so it stops popping up once that is claimed or gone.
        bool isGiftWaiting = call.Account.Mail.Exists(letter => letter.Expires > call.Now);
        response.EventInfoList = [new EventData { ID = WelcomeEvent, isPopup = isGiftWaiting }];
        response.EventMessageList = [Welcome(Language.KR, "ko"), Welcome(Language.ENGLISH, "en")];

        EventMessage Welcome(Language language, string code) => new()
        {
            EventID = WelcomeEvent,
            Language = (int)language,
            EventURL = "",
            ImageURL = $"{call.WebAddress}/events/welcome-{code}.png",
            ButtonText = "Event_Welcome_Button",
        };
    }
}
