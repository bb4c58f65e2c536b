/*
 * Holds the changeable state of one hero and looks its table rows up anew at each access. The rows
 * follow from HeroIndex and PowerLevel, so a new level changes the state row, both skills and the
 * upgrade cost at once. Server data overwrites the numbers in one go, while ownership, the new
 * mark and the team list are kept up separately.
 */
namespace Corvanta;

/// <summary>One hero of the roster and how far the player has brought it.</summary>
public sealed class HeroData
{
    public const int MaxPowerLevel = 10;
    public const int MaxRank = 35;

    public int HeroIndex;
    public int HeroSkinIndex;

    /// <summary>0 for a hero that was never owned.</summary>
    public int PowerLevel;

    public int MedalCount;
    public int Rank;
    public int PowerPoint;
    public bool IsMine;
    public bool IsNew;
    public readonly List<TeamInfo> TeamList = [];
    public ulong ServerUserID;
    public ulong ServerDBID;

    /// <summary>The hero's row; the roster is built from those rows, so it exists.</summary>
    public CharacterBase.Param BaseData => ExcelData_Manager.inst.GetCharacterBaseData(HeroIndex)!;

    public CharacterState.Param? StateData => ExcelData_Manager.inst.GetCharacterStateData(HeroIndex, PowerLevel);

    /// <summary>
    /// Without a state row the lookup goes by index 0.
    /// </summary>
    public ActiveSkill.Param? ActiveSkill => ExcelData_Manager.inst.GetActiveSkillData(StateData?.ActiveSkillIndex ?? 0);

    public PassiveSkill.Param? PassiveSkill => ExcelData_Manager.inst.GetPassiveSkillData(StateData?.PassiveSkillIndex ?? 0);

    public string Name => Texts.Get(BaseData.TxtCharname);

    public bool IsMaxPowerLevel => PowerLevel == MaxPowerLevel;

    public bool IsMaxRank => Rank == MaxRank;

    public bool IsHasTeam => TeamList.Count > 0;

    /// <summary>
    /// Level 0 and the top level are ruled out before the points count. Coins are not looked at
    /// here; Hero_Manager.IsPossibleFirstLevelUp compares them itself.
    /// </summary>
    public bool IsPossibleLevelUp => PowerLevel != 0 && !IsMaxPowerLevel && StateData is { } state && PowerPoint >= state.RequirePowerPoint;

    /// <summary>How far a medal count is through a rank: at most 1, negative below the rank's start, 0 at the top rank.</summary>
    public static float GetMedalProgressValue(int rank, int medalCount)
    {
        var data = ExcelData_Manager.inst;
        // If a rank starts at 100 medals and the next at 150, 120 medals give 20 / 50 = 0.4, 90
        // give -0.2 and 160 are capped at 1. The cast to float keeps the division from dropping
        // the fraction.
        return data.GetMedalRankData(rank) is { } from && data.GetMedalRankData(rank + 1) is { } to
            ? MathF.Min(1, (medalCount - from.RequireAccMedal) / (float)(to.RequireAccMedal - from.RequireAccMedal))
            : 0;
    }

    public CharacterBase.Param GetCharactorBaseData() => BaseData;

    public CharacterState.Param? GetCharactorStateData() => StateData;

    public CharacterSkin.Param? GetSkinData() => ExcelData_Manager.inst.GetHeroSkinDataLoad(HeroIndex, HeroSkinIndex);

    /// <summary>
    /// A missing row or a requirement of 0 gives 0, which also avoids dividing by zero; 30 points
    /// of 40 give 0.75.
    /// </summary>
    public float GetPowerLevelProgressValue() =>
        StateData is { RequirePowerPoint: not 0 } state ? MathF.Min(1, PowerPoint / (float)state.RequirePowerPoint) : 0;

    /// <summary>
    /// Leaves IsMine, IsNew and TeamList alone, so a caller that grants the hero must set IsMine
    /// itself. The roster is keyed by HeroIndex, so the info must belong to this same hero.
    /// </summary>
    public void SetHeroDataToServerData(CharacterInfo info)
    {
        ServerUserID = info.UserID;
        ServerDBID = info.DBID;
        HeroIndex = info.CharacterID;
        MedalCount = info.Medal;
        PowerLevel = info.PowerLevel;
        PowerPoint = info.PowerPoint;
        Rank = info.Rank;
        HeroSkinIndex = 0;
    }

    public void AddTeamInfo(TeamInfo team) => TeamList.Add(team);

    public void DeleteTeamInfo(int teamIndex)
    {
        if (TeamList.Find(team => team.TeamIndex == teamIndex) is { } first)
        {
            TeamList.Remove(first);
        }
    }
}
