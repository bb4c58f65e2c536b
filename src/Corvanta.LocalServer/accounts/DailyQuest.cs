namespace Corvanta.LocalServer;

/// <summary>A row of the quest table as it was dealt to one player.</summary>
internal sealed record DailyQuest(int Index, eQuestType Type, int Value, int Goal)
{
    public int Progress { get; set; }

    public bool IsPaid { get; set; }
}
