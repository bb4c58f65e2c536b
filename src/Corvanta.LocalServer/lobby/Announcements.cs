namespace Corvanta.LocalServer;

/// <summary>What the lobby server tells everyone. Each announcement goes in a message of its own, so that it fits.</summary>
internal static class Announcements
{
    private const int WelcomeId = 1;
    private const int MinutesBetweenShowings = 120;

    public static NG_ANNOUNCEMENT_NOTICE Welcome(DateTime now)
    {
        var schedule = new AnnouncementInfo { ID = WelcomeId, Interval = MinutesBetweenShowings };
        schedule.StartTime = schedule.ShowStartTime = now.Date;
        schedule.EndTime = schedule.ShowEndTime = now.AddDays(1);
        return new NG_ANNOUNCEMENT_NOTICE
        {
            AnnouncementInfosList = [schedule],
            AnnouncementMessageList =
            [
                new() { ID = WelcomeId, Language = (int)Language.KR, Message = "매일 맵마다 첫 승리에 골드 토큰을 드려요!" },
                new() { ID = WelcomeId, Language = (int)Language.ENGLISH, Message = "Each day's first win on a map earns a gold token!" },
            ],
        };
    }
}
