namespace Corvanta;

/// <summary>The event after which a quest may have advanced.</summary>
public enum eQuestUpdateType
{
    Normal = 0,
    EggOpen = 1,
    BattleEnd = 2,
    ViewAd = 3,
}
