/*
 * Steps the game loop over copies of hero models and checks that their animators meet requests and
 * raise the expected clip events. The first test puts one hero into each state of its graph, sets
 * two flags, makes a request and polls the check that belongs to it. The second plays a fixed row
 * of actions on each model and compares the logged events. Both let time pass through Run.
 */
using Corvanta.Engine.Tests;

namespace Corvanta.Content.Tests;

/// <summary>Every hero's animation graph, driven as a battle drives it.</summary>
public sealed class HeroModelTests : EngineTest
{
    private const string Folder = TemplatePaths.HeroFolder;

    /// <summary>The battle waits for these states, so one that cannot be reached would hang a turn.</summary>
    [Fact]
    public void EveryRequestIsMetFromEveryState()
    {
        CHero_Animator hero = Catalogue.Game.Get<SceneObject>(Folder + "Rocco").Copy().Get<CHero_Animator>();
        (eHeroAnimationType Request, Func<bool> IsMet)[] requests =
        [
            (eHeroAnimationType.Idle, hero.IdleAnimationPlayCheck),
            (eHeroAnimationType.Charge, hero.ChargeAnimationPlayCheck),
            (eHeroAnimationType.Move, hero.MoveAnimationPlayCheck),
            (eHeroAnimationType.PassiveAniMove, hero.MoveAnimationPlayCheck),
            (eHeroAnimationType.Attack, hero.AttackAnimationEndCheck),
            (eHeroAnimationType.PassiveAniAttack, hero.AttackAnimationEndCheck),
            (eHeroAnimationType.Die, hero.DeadAnimationPlayCheck),
        ];

        // flags packs two booleans into 0 to 3: the odd values turn MySelectState on, and 2 and 3
        // turn the passive loop on. So 2 means unselected with the loop running.
        foreach (var (state, (request, isMet), flags) in
            from state in hero.UnitAnimator.Graph.States
            from request in requests
            from flags in Enumerable.Range(0, 4)
            select (state.Name, request, flags))
        {
            // The state is forced first and the flags set after it, so the request starts from
            // that exact mix, whatever the previous round left behind.
            hero.UnitAnimator.Play(state);
            hero.MySelectState(flags % 2 == 1);
            hero.SetPassiveSkillLoopAction(flags >= 2);
            hero.SetState(request);
            // The request has 1.5 seconds of game time, about 45 steps, to be met.
            Run(1.5f);
            Assert.True(isMet(), $"{request} from {state} with flags {flags} ended in {hero.UnitAnimator.StateName}");
        }
    }

    [Fact]
    public void EveryHeroStrikesOnceForEachAction()
    {
        string[] paths = [.. Catalogue.Game.Paths.Where(path => path.StartsWith(Folder))];
        // Checked both ways before anything is played: a skin whose model has no template fails,
        // and so does a template that no skin names.
        Assert.Equal(ModelsNamedBy(Catalogue.Game.Tables).Order(), paths.Order());
        foreach (string path in paths)
        {
            StrikesOnceForEachAction(Catalogue.Game, path);
        }
    }

    /// <summary>The templates of the heroes' models that the tables name, one for each model.</summary>
    internal static IEnumerable<string> ModelsNamedBy(TableSet tables) =>
        tables.Get<CharacterSkin>().Rows.Select(skin => Folder + skin.ModelName).Distinct();

    /// <summary>Plays each action of a hero's model, as a battle asks for it, and checks the events that each one raises.</summary>
    internal static void StrikesOnceForEachAction(Catalogue catalogue, string path)
    {
        // The log is added to the copy, so the catalogue's template never carries it, and before
        // the first action, so no event is missed.
        SceneObject model = catalogue.Get<SceneObject>(path).Copy();
        (CHero_Animator hero, List<string> events) = (model.Get<CHero_Animator>(), model.Add<EventLog>().Names);
        Action[] actions =
        [
            () => hero.SetState(eHeroAnimationType.Attack),
            hero.AttackAnimationRePlay,
            () => hero.SetState(eHeroAnimationType.Idle),
            hero.SetPassiveSkillOneAction,
            () => hero.SetPassiveSkillLoopAction(true),
        ];
        // Each action gets two seconds of game time to raise its events before the next one
        // starts.
        foreach (Action action in actions)
        {
            action();
            Run(2);
        }

        // Compares the whole list in order, so a strike that is missing, doubled or out of turn
        // fails.
        Assert.Equal(
            [
                "ActiveSkillAttack",
                "ActiveSkillAttack",
                "PassiveSkillAction",
                "PassiveSkillSound",
                "PassiveSkillAction",
                "PassiveSkillSound",
            ],
            events);
        model.Destroy();
    }

    /// <summary>
    /// Advances in fixed steps of a thirtieth of a second without waiting for real time; Run(2)
    /// makes about 60 steps.
    /// </summary>
    private static void Run(float seconds)
    {
        for (float time = 0; time < seconds; time += 1f / 30)
        {
            GameLoop.Step(1f / 30);
        }
    }

    private sealed class EventLog : Component, IClipEventListener
    {
        /// <summary>
        /// The list grows in place, so the reference taken before the actions also shows the events
        /// that come later.
        /// </summary>
        public List<string> Names { get; } = [];

        public void OnClipEvent(string name) => Names.Add(name);
    }
}
