namespace Corvanta.LocalServer;

/// <summary>The part of an account that starts afresh each day, at midnight UTC.</summary>
internal sealed class PlayerDay
{
    public DateOnly Date { get; init; }

    public List<DailyQuest> Quests { get; init; } = [];

    public HashSet<int> MapsWon { get; init; } = [];

    public int FreeItemsTaken { get; set; }

    /// <summary>Moves on every quest of the type whose target <paramref name="fits"/>, or any target without a test.</summary>
    public void Advance(eQuestType type, int amount = 1, Func<int, bool>? fits = null)
    {
        foreach (var quest in Quests.Where(quest => quest.Type == type && (fits?.Invoke(quest.Value) ?? true)))
        {
            quest.Progress = Math.Min(quest.Goal, quest.Progress + amount);
        }
    }
}
