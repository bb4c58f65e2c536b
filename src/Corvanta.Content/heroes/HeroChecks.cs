/*
 * Registers the checks of the hero content with the catalogue: the skill and text rules, the
 * templates that table rows name, the shared effects and the animation graph of each hero model.
 * The checks are passed as functions that yield one entry for each problem, so an empty result
 * means that nothing was found. State names are compared as text with those that HeroGraph gives.
 */
namespace Corvanta.Content;

/// <summary>Holds the heroes' rows to the templates that they name, and each model to what a unit waits for.</summary>
internal sealed class HeroChecks : IRecipeBook
{
    private static readonly string[] AttackStates = ["Attack", "PassiveAttackAni"];

    private static readonly string[] AwaitedStates =
    [
        "Idle", "Idle_Emotion1", "Idle_Emotion2", "PassiveLoopActionLoop", "GroundDie", "SkyDie", "Charge", "MoveLoop", "PassiveMoveLoop",
        .. AttackStates,
    ];

    private static readonly string[] SharedEffects =
        [HeroEffects.HitName, HeroEffects.HealingName, HeroEffects.TargetName, HeroEffects.RunSmokeName];

    /// <summary>
    /// Column is the exact name of a public field of Row, looked up by reflection, and a wrong name
    /// makes the check throw. A table counts if its row type is Row or derives from it, so one
    /// entry can cover several tables.
    /// </summary>
    private static readonly (Type Row, string Column, string Folder)[] TemplateColumns =
    [
        (typeof(CharacterSkin.Param), "ModelName", TemplatePaths.HeroFolder),
        (typeof(CharacterBase.Param), "TombModelName", TemplatePaths.TombstoneFolder),
        (typeof(BulletRow), "ModelName", TemplatePaths.BulletFolder),
        (typeof(BulletRow), "HitEffectName", TemplatePaths.EffectFolder),
        (typeof(ActiveSkill.Param), "EffectName", TemplatePaths.EffectFolder),
        (typeof(ActiveSkill.Param), "HitEffectName", TemplatePaths.EffectFolder),
        (typeof(PassiveSkill.Param), "EffectName", TemplatePaths.EffectFolder),
        (typeof(BuffSkillAbility.Param), "EffectName", TemplatePaths.EffectFolder),
    ];

    public void Register(Catalogue catalogue)
    {
        catalogue.CheckTables(PlayableSkillRules.Check);
        catalogue.CheckTables(HeroTextRules.Check);
        catalogue.CheckTables(tables => MissingTemplates(catalogue, tables));
        catalogue.Check(() => SharedEffects
            .Where(name => !catalogue.Has(TemplatePaths.EffectFolder + name))
            .Select(name => $"The effect '{name}' is missing."));
        catalogue.Check(() => catalogue.AllComponents<CHero_Animator>()
            .SelectMany(model => ProblemsOf(model.Component.UnitAnimator.Graph).Select(problem => $"{model.Path}: {problem}")));
    }

    /// <summary>
    /// An effect column may name no effect, which IsNone recognizes; in the other folders a name
    /// without a template is a fault.
    /// </summary>
    private static IEnumerable<TableFault> MissingTemplates(Catalogue catalogue, TableSet tables) =>
        from column in TemplateColumns
        from table in tables.All
        where table.RowType.IsAssignableTo(column.Row)
        from row in table.UntypedRows
        let name = (string)column.Row.GetField(column.Column)!.GetValue(row)!
        where !(column.Folder == TemplatePaths.EffectFolder && HeroEffects.IsNone(name)) && !catalogue.Has(column.Folder + name)
        select tables.FaultAt(row, column.Column, $"there is no template \"{column.Folder}{name}\"");

    /// <summary>
    /// Missing states are reported by the first part, so the second looks only at attack states
    /// that exist. A looping clip would raise its event again in the next round, so it is refused
    /// even with a single ActiveSkillAttack.
    /// </summary>
    private static IEnumerable<string> ProblemsOf(AnimationGraph graph) =>
    [
        .. AwaitedStates.Except(graph.States.Select(state => state.Name)).Select(name => $"the animator has no state '{name}'"),
        .. graph.States
            .Where(state => AttackStates.Contains(state.Name))
            .Where(state => state.Clip.Loops ||
                state.Clip.Events.Count(moment => moment.Name == nameof(CHero_Animator.ActiveSkillAttack)) != 1)
            .Select(state => $"the state '{state.Name}' must raise ActiveSkillAttack exactly once"),
    ];
}
