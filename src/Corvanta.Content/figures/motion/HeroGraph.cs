/*
 * Builds the animation graph for one way of fighting. For has Choreography make the clips, gives
 * them state names and links the states by transitions that read the State number, flags and
 * triggers. Requested states follow the State number and return to Idle when it reads Idle, while
 * resting states also react to flags and triggers. HeroChecks looks for several of the names as
 * plain text, so a rename here must be made there too.
 */
using static Corvanta.Engine.AnimationCondition;

namespace Corvanta.Content;

/// <summary>The states and transitions that <see cref="CHero_Animator"/> expects of every model.</summary>
internal static class HeroGraph
{
    private const string State = "State";
    private const string MyTurn = "MyTurnState";
    private const string LoopFlag = "PassiveLoopAction";
    private const string Idle = "Idle";
    private const string Greeting = "Idle_Emotion1";
    private const string Eager = "Idle_Emotion2";
    private const string OneAction = "PassiveOneAction";
    private const string LoopStart = "PassiveLoopActionStart";
    private const string Loop = "PassiveLoopActionLoop";
    private const string SkyDamage = "SkyDamage";
    private const string SkyDie = "SkyDie";
    private const string GroundDie = "GroundDie";
    private const string Win = "Win";
    private const string WinLoop = "Win.WinLoop";
    private const float QuickFade = 0.05f;
    private const float EasyFade = 0.08f;

    public static AnimationGraph For(Moves moves)
    {
        // Some states share one clip object, such as Attack and PassiveAttackAni, so a change to
        // that clip shows in both.
        var dance = new Choreography(moves);
        (AnimationClip travel, AnimationClip attack, AnimationClip passive) = (dance.Travel(), dance.Attack(), dance.Passive());
        AnimationClip cheer = dance.Cheer();
        (string Name, AnimationClip Clip)[] resting =
            [(Idle, dance.Idle()), (Greeting, dance.Greet()), (Eager, dance.Ready()), (Loop, dance.PassiveLoop())];
        (string Name, AnimationClip Clip, eHeroAnimationType Request)[] requested =
        [
            ("Charge", dance.Charge(), eHeroAnimationType.Charge),
            ("MoveLoop", travel, eHeroAnimationType.Move),
            ("PassiveMoveLoop", travel, eHeroAnimationType.PassiveAniMove),
            ("Attack", attack, eHeroAnimationType.Attack),
            ("PassiveAttackAni", attack, eHeroAnimationType.PassiveAniAttack),
            ("GroundDamage", dance.Struck(), eHeroAnimationType.GroundDamage),
            (SkyDamage, dance.Flail(), eHeroAnimationType.SkyDamage),
            (Win, cheer, eHeroAnimationType.WinMotion),
            (WinLoop, cheer, eHeroAnimationType.WinMotion),
            ("Lose", dance.Sulk(), eHeroAnimationType.LoseMotion),
            (GroundDie, dance.Collapse(turn: 0), eHeroAnimationType.Die),
            (SkyDie, dance.Collapse(turn: 360), eHeroAnimationType.Die),
        ];
        (string Name, AnimationClip Clip)[] all =
            [.. resting, (OneAction, passive), (LoopStart, passive), .. requested.Select(state => (state.Name, state.Clip))];

        var graph = new AnimationGraph { States = [.. all.Select(state => new AnimationState { Name = state.Name, Clip = state.Clip })] };
        // An exit time of 1 waits for the clip to play through, which is how links without
        // conditions move on; 0 lets a link go as soon as its conditions hold.
        void Link(string? from, string to, float exitTime, params AnimationCondition[] conditions) => graph.Transitions.Add(
            new AnimationTransition
            {
                From = from,
                To = to,
                ExitTime = exitTime,
                FadeSeconds = to == Idle ? EasyFade : QuickFade,
                Conditions = [.. conditions],
            });

        foreach ((string name, _, eHeroAnimationType request) in requested)
        {
            Link(name, Idle, 0, Is(State, (int)eHeroAnimationType.Idle));
            // Two states share each of these requests, so the number alone cannot tell which to
            // enter. The loops below choose by the state that is being left.
            if (request is not (eHeroAnimationType.Die or eHeroAnimationType.WinMotion))
            {
                Link(null, name, 0, Is(State, (int)request));
            }
        }

        // A hero that dies while flailing in the air spins down, and from the other states it
        // takes the plain fall. The two dying states are left out, or State would start them again
        // while it still reads Die.
        foreach ((string name, _) in all.Where(state => state.Name is not (GroundDie or SkyDie)))
        {
            Link(name, name == SkyDamage ? SkyDie : GroundDie, 0, Is(State, (int)eHeroAnimationType.Die));
        }

        // The first round of cheering is a state of its own, so that a level-up can end after just that.
        foreach ((string name, _) in all.Where(state => state.Name is not (Win or WinLoop)))
        {
            Link(name, Win, 0, Is(State, (int)eHeroAnimationType.WinMotion));
        }

        Link(Win, WinLoop, 1);
        foreach ((string name, _) in resting)
        {
            Link(name, OneAction, 0, Trigger(OneAction));
            // The loop leaves for Idle when the flag drops, and the other resting states enter
            // through LoopStart when it is set. A single action during the loop therefore ends in
            // Idle and comes back by LoopStart if the flag is still up.
            Link(name, name == Loop ? Idle : LoopStart, 0, Flag(LoopFlag, name != Loop));
        }

        Link(OneAction, Idle, 1);
        Link(LoopStart, Loop, 1);
        Link(Idle, Greeting, 0, Trigger("Emotion1"));
        Link(Idle, Eager, 0, Trigger("Emotion2"));
        Link(Greeting, Idle, 1);

        // The heroes whose turn it is keep bouncing, which shows at a glance who can be picked.
        Link(Idle, Eager, 0, Flag(MyTurn, true));
        Link(Eager, Idle, 1, Flag(MyTurn, false));
        return graph;
    }
}
