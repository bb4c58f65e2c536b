namespace Corvanta;

/// <summary>The kinds of content that put a marker on a lobby button.</summary>
public enum eNotiContentKey
{
    Hero = 0,
    Friend = 1,
    Shop = 2,
    DailyQuest = 3,
    MailBox = 4,
    Max = 5,
}
