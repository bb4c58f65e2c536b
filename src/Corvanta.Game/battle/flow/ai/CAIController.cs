/*
 * Keeps a list of CHero_AI records for each computer player, under its user ID, and answers
 * questions about the player whose turn it is. InitAIController has to run before CreateAI, which
 * needs the simulator for its dummies. The turn queries and CreateAiData go through LivingHeroes,
 * which reads the current turn and the heroes' states afresh at each use.
 */
namespace Corvanta;

/// <summary>The computer players of a battle. Every client knows them, so that any can become the host that plays for them.</summary>
public sealed partial class CAIController : MonoManager<CAIController, DontDestroyable>
{
    public readonly OrderedDictionary<uint, List<CHero_AI>> AiDictionary = [];

    public CAISimulator? Simulator { get; private set; }

    public uint CurrTurnUserID => (uint)Battle_Manager.inst.NowTurnSID;

    /// <summary>
    /// In the turn of a player without an entry this is an empty list, so IsAllDead is true and
    /// IsAlone false.
    /// </summary>
    private List<CHero_AI> TurnOwnersHeroes => AiDictionary.GetValueOrDefault(CurrTurnUserID) ?? [];

    private IEnumerable<CHero_AI> LivingHeroes => TurnOwnersHeroes.Where(hero => hero.AIOwner.HeroState == eHeroState.Idle);

    public override void Initialize()
    {
    }

    public override void Terminate()
    {
    }

    public void InitAIController()
    {
        Clear();
        Simulator ??= SceneObject.Add<CAISimulator>();
    }

    public void CreateAI(uint AIUserID, List<CharacterInfo> unitList)
    {
        List<BattleTeamInfo> teams = Battle_Manager.inst.BattleTeamList;
        BattleTeamInfo own = teams.First(team => team.UserServerID == AIUserID);
        List<BattleTeamInfo> others = teams.FindAll(team => team != own);
        AiDictionary.TryAdd(AIUserID, own.TeamMemberList.ConvertAll(unit =>
        {
            // A pooled unit may still carry the record of an earlier battle.
            CHero_AI record = unit.Find<CHero_AI>() ?? unit.SceneObject.Add<CHero_AI>();
            record.Initialize(own, others, unitList);
            Simulator!.CreateDummyHero(unit);
            return record;
        }));
    }

    public bool IsAiTurn(uint UserID) => AiDictionary.ContainsKey(UserID);

    public bool IsAllDead() => !LivingHeroes.Any();

    public bool IsAlone() => LivingHeroes.Count() == 1;

    public void Clear()
    {
        StopAllRoutines();
        AiDictionary.Clear();
        ResetTargetList();
        // InitAIController calls Clear before it makes the simulator, so the first time there is
        // none to clear.
        Simulator?.ClearAISimulator();
    }

    public OrderedDictionary<uint, List<CHero_AI>> GetAIList() => AiDictionary;

    /// <summary>
    /// Only the record goes; the player's key stays, so IsAiTurn holds even once the list is empty.
    /// </summary>
    public void DeleteAI(CHero_AI _AI)
    {
        if (AiDictionary.GetValueOrDefault(_AI.UserID) is { } heroes
            && heroes.Find(hero => hero.AIOwner.HeroIndex == _AI.AIOwner.HeroIndex) is { } found)
        {
            heroes.Remove(found);
        }
    }

    public void CreateAiData()
    {
        foreach (CHero_AI hero in LivingHeroes)
        {
            hero.CreateTargetData();
        }
    }

    /// <summary>A shuffle in which no entry keeps its place.</summary>
    public static class CShuffle
    {
        public static void Shuffle<T>(List<T> list)
        {
            for (int index = 0; index < list.Count; index++)
            {
                // From [A, B, C], index 1 gives [B, A, C], then index 2 gives [C, A, B] or [B, C,
                // A]. This rests on Range leaving out its upper bound; a single entry stays put.
                int other = Rng.Range(0, index);
                (list[other], list[index]) = (list[index], list[other]);
            }
        }
    }
}
