/*
 * Keeps the server's announcements and shows them as timed banners. Notices fill MessageList with
 * the schedules and MessageData with the texts by id and language. The MessageCheck routine moves
 * the ids that are due into MessageNotiIDList and shows them one by one, while ViewMessageTime
 * remembers when each may appear again. A clear notice empties all four collections.
 */
using System.Globalization;

namespace Corvanta;

public sealed partial class Socket_Manager
{
    private const int TickerPeriodSeconds = 30;
    private const float BannerSeconds = 5f;

    private readonly List<AnnouncementInfo> MessageList = [];
    private readonly MultiKeyDictionary<int, eLocalizationType, AnnouncementMessage> MessageData = [];

    /// <summary>When each announcement that has been shown is due again.</summary>
    private readonly Dictionary<int, DateTime> ViewMessageTime = [];

    /// <summary>
    /// Ids waiting for their banner, first in, first out.
    /// </summary>
    private readonly List<int> MessageNotiIDList = [];

    public void ANNOUNCEMENT_NOTICE(CPacket packet)
    {
        var notice = packet.Read<NG_ANNOUNCEMENT_NOTICE>();
        foreach (AnnouncementInfo info in notice.AnnouncementInfosList)
        {
            // A known id is replaced in place. Its entry in ViewMessageTime stays, so an update
            // does not make it show early.
            int known = MessageList.FindIndex(entry => entry.ID == info.ID);
            if (known < 0)
            {
                MessageList.Add(info);
            }
            else
            {
                MessageList[known] = info;
            }
        }

        foreach (AnnouncementMessage message in notice.AnnouncementMessageList)
        {
            // Stored under the client's language type, which is what AnnouncementText looks up. A
            // later text of the same id and language replaces the earlier one.
            MessageData[message.ID][Localization_Manager.inst.ChangeServerLanguageTypeToClient(message.Language)] = message;
        }
    }

    public void ANNOUNCEMENT_CLEAR_NOTICE(CPacket packet)
    {
        packet.Read<NG_ANNOUNCEMENT_CLEAR_NOTICE>();
        MessageList.Clear();
        MessageData.Clear();
        ViewMessageTime.Clear();
        MessageNotiIDList.Clear();
    }

    /// <summary>The ticker: twice a minute by the server's clock, it shows the announcements that are due, one after another.</summary>
    private IEnumerator MessageCheck()
    {
        while (true)
        {
            // Comes before the test, so that each turn of the loop, skipped or not, gives up a
            // frame.
            yield return null;
            // Passes only while the server's seconds read 0 or 30.
            if (MessageList.Count == 0 || Network_Manager.inst.GetServerTimeNow.Second % TickerPeriodSeconds != 0)
            {
                continue;
            }

            QueueDueAnnouncements(Network_Manager.inst.GetServerTimeNow);
            while (MessageNotiIDList is [int id, ..])
            {
                // Taken off before the wait, during which a clear notice may empty the list; the
                // loop then simply ends.
                MessageNotiIDList.RemoveAt(0);
                // An announcement without text in the player's language is skipped without a wait.
                if (AnnouncementText(id) is not null)
                {
                    // The banner gets a function, so each call of it uses the language chosen at
                    // that moment.
                    UI_Manager.inst.NoticeMessage?.ViewMessage(() => AnnouncementText(id), BannerSeconds);
                    yield return Wait.Until(() => !UI_Manager.inst.NoticeMessageState);
                }
            }
        }
    }

    private void QueueDueAnnouncements(DateTime now)
    {
        for (int i = 0; i < MessageList.Count; i++)
        {
            AnnouncementInfo info = MessageList[i];
            // One that has not been shown yet counts as due now, so only its start time holds it
            // back.
            DateTime due = ViewMessageTime.GetValueOrDefault(info.ID, now);
            if (info.EndTime < now)
            {
                ViewMessageTime.Remove(info.ID);
                // Steps back because the next entry slides into this index.
                MessageList.RemoveAt(i--);
            }
            else if (info.ShowStartTime <= now && due <= now)
            {
                MessageNotiIDList.Add(info.ID);
                // Counts from the due time, not from now, so the checks' delay does not add up:
                // due at 12:10:00, seen at 12:10:30, with an interval of 10, it is next due at
                // 12:20:00. An interval of 0 or less leaves it due at each check.
                ViewMessageTime[info.ID] = due.AddMinutes(Math.Max(0, info.Interval));
            }
        }
    }

    /// <summary>The text in the player's language. One that is a text key stands for that text, with the start and end filled in.</summary>
    private string? AnnouncementText(int id)
    {
        if (MessageData[id].GetValueOrDefault(Localization_Manager.inst.LocalizationType)?.Message is not { } text)
        {
            return null;
        }

        // Plain text is shown as it came; only a text key whose announcement is still listed gets
        // its times filled in.
        if (ExcelData_Manager.inst.GetPatchTextData.Find(text) is null || MessageList.Find(entry => entry.ID == id) is not { } info)
        {
            return text;
        }

        string format = ExcelData_Manager.inst.GetPatchLanguageData(text);
        try
        {
            return string.Format(format, Moment(info.StartTime), Moment(info.EndTime));
        }
        catch (FormatException)
        {
            // The server named a text that takes other arguments.
            return text;
        }

        // The invariant culture keeps separators and AM or PM the same on each device: 14:05
        // becomes 02:05 PM.
        static string Moment(DateTime time) => time.ToString("MM/dd hh:mm tt", CultureInfo.InvariantCulture);
    }
}
