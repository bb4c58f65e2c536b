namespace Corvanta;

/// <summary>
/// The names of the templates that one hero can bring into a battle, found in the tables along the links that the battle
/// code follows: from each power level to its skills, from a skill to its bullet and abilities, from an ability to its buff,
/// and from a buff or a passive ability to the skill that it hands over.
/// </summary>
public sealed class HeroTemplates
{
    private readonly HashSet<int> activeSkills = [];
    private readonly HashSet<int> passiveSkills = [];
    private readonly HashSet<int> buffs = [];

    private HeroTemplates(string tombstone) => Tombstone = tombstone;

    /// <summary>The models of all its skins; a battle shows the first, the lobby any.</summary>
    public HashSet<string> Skins { get; } = [];

    public string Tombstone { get; }

    /// <summary>Bullet indexes, which the catalogue resolves as it does when it spawns one.</summary>
    public HashSet<int> Bullets { get; } = [];

    /// <summary>Effect names, "None" and empty ones included.</summary>
    public HashSet<string> Effects { get; } = [];

    /// <summary>Indexes into the sound table, 0 included.</summary>
    public HashSet<int> Sounds { get; } = [];

    private static ExcelData_Manager Tables => ExcelData_Manager.inst;

    public static HeroTemplates Of(CharacterBase.Param hero)
    {
        var found = new HeroTemplates(hero.TombModelName);
        found.Skins.UnionWith(Tables.GetHeroSkinList(hero.index).Select(skin => skin.ModelName));
        found.Sounds.UnionWith([
            hero.SoundMove, hero.SoundAttack, hero.SoundHurt, hero.SoundBulletHit, hero.SoundFall, hero.SoundPassiveAction,
            hero.SoundPassiveBulletHit,
        ]);
        foreach (CharacterState.Param level in Tables.GetCharacterStateList(hero.index))
        {
            found.AddActive(level.ActiveSkillIndex);
            found.AddPassive(level.PassiveSkillIndex);
        }

        return found;
    }

    private void AddActive(int index)
    {
        if (!activeSkills.Add(index) || Tables.GetActiveSkillData(index) is not { } skill)
        {
            return;
        }

        Effects.UnionWith([skill.EffectName, skill.HitEffectName]);
        AddBullet(Tables.GetActiveBulletData(skill.BulletIndex));
        AddAbilities(
            skill.EnemyAbilityIndex, skill.AroundEnemyAbilityIndex, skill.AllyAbilityIndex, skill.AroundAllyAbilityIndex, skill.SelfAbilityIndex);
    }

    private void AddPassive(int index)
    {
        if (!passiveSkills.Add(index) || Tables.GetPassiveSkillData(index) is not { } skill)
        {
            return;
        }

        Effects.Add(skill.EffectName);
        AddBullet(Tables.GetPassiveBulletData(skill.BulletIndex));
        AddAbilities(skill.EnemyAbilityIndex, skill.AllyAbilityIndex, skill.SelfAbilityIndex);
    }

    private void AddBullet(BulletRow? bullet)
    {
        if (bullet is null)
        {
            return;
        }

        Bullets.Add(bullet.BulletIndex);
        Effects.Add(bullet.HitEffectName);
        AddAbilities(
            bullet.EnemyAbilityIndex, bullet.AroundEnemyAbilityIndex, bullet.AllyAbilityIndex, bullet.AroundAllyAbilityIndex,
            bullet.SelfAbilityIndex);
    }

    /// <summary>Active abilities name no template; passive ones can make the hero use another active skill.</summary>
    private void AddAbilities(params int[][] lists)
    {
        foreach (int index in lists.SelectMany(list => list))
        {
            if (AbilityIndexes.IsBuff(index) && Tables.GetBuffSkillAbilityData(index) is { } buff)
            {
                AddBuff(buff);
            }
            else if (AbilityIndexes.IsPassive(index)
                && Tables.GetPassiveSkillAbilityData(index) is { Type: (int)ePassiveSkillType.ActiveSkillUse } use)
            {
                AddActive((int)use.Value2);
            }
        }
    }

    private void AddBuff(BuffSkillAbility.Param buff)
    {
        if (!buffs.Add(buff.Index))
        {
            return;
        }

        Effects.Add(buff.EffectName);
        switch (buff.AbilityType)
        {
            case BuffAbility.SubActiveSkill or BuffAbility.SubActiveSkillWhenFull:
                AddActive((int)buff.Value1);
                break;
            case BuffAbility.SubPassiveSkill:
                AddPassive((int)buff.Value1);
                break;
        }
    }
}
