/*
 * Gives the numbers that QuestList's QuestType column accepts; a cell there may hold the name or
 * the number.
 */
namespace Corvanta;

/// <summary>What a daily quest asks for.</summary>
public enum eQuestType
{
    BattleWin_UseCertainHero = 0,
    BattleWin_UseCertainClass = 1,
    BattleWin_UseOneClass = 2,
    BattleWin_CertainMapMode = 3,
    BattleWin_HeroRankUp = 4,
    Lobby_EggOpen = 5,
    BattleWin_AcquireMedal = 6,
    WatchAdvertising1 = 7,
    WatchAdvertising2 = 8,
    Play_FriendlyGame = 9,
}
