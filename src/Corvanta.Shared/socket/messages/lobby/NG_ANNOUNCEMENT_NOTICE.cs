/*
 * Carries two lists tied together by ID, schedules and texts, and after reading drops any schedule
 * with an unset date along with its texts.
 */
namespace KDMNetClient;

/// <summary>Announcement schedules and their texts.</summary>
public sealed class NG_ANNOUNCEMENT_NOTICE() : BaseACK(PROTOCOL.NG_ANNOUNCEMENT_NOTICE)
{
    public List<AnnouncementInfo> AnnouncementInfosList = [];
    public List<AnnouncementMessage> AnnouncementMessageList = [];

    protected override void Layout(Wire wire)
    {
        wire.List(AnnouncementInfosList, CountWidth.UInt16, RecordLayouts.Transfer);
        wire.List(AnnouncementMessageList, CountWidth.UInt16, RecordLayouts.Transfer);
    }

    protected override void OnRead()
    {
        // Taken before the removal below, because afterwards the IDs would be gone and their texts
        // would stay.
        var dropped = AnnouncementInfosList.Where(HasBadDate).Select(info => info.ID).ToHashSet();
        AnnouncementInfosList.RemoveAll(HasBadDate);
        AnnouncementMessageList.RemoveAll(message => dropped.Contains(message.ID));
    }

    /// <summary>
    /// One default date among the four is enough to drop the schedule.
    /// </summary>
    private static bool HasBadDate(AnnouncementInfo info) =>
        info.StartTime == default || info.EndTime == default || info.ShowStartTime == default || info.ShowEndTime == default;
}
