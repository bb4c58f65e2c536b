/*
 * Runs the hero models of the result window through three steps, each with one method per slot
 * set. The Setting methods place pooled models, the AnimationStart methods pose whatever stands
 * there, and the ReturnPool methods give the models back and hide the slots. Placing has to come
 * before posing, since a pose is set on the animator found under each slot.
 */
namespace Corvanta;

// The four teams of the result window: the player's and its ally's in front of one camera, the opponents' in front of another.
public sealed partial class ModelCamera
{
    /// <summary>
    /// Callers of the AnimationStart methods pass these codes as plain integers: 0 for the winning
    /// pose, 1 for the losing one.
    /// </summary>
    private const int WinCode = 0;
    private const int LoseCode = 1;

    [Stored] public Camera BattleRewardTeam1Camera = null!;
    [Stored] public Camera BattleRewardTeam2Camera = null!;
    [Stored] public SceneObject[] HeroTeam1Set1 = [];
    [Stored] public SceneObject[] HeroTeam1Set2 = [];
    [Stored] public SceneObject[] HeroTeam2Set1 = [];
    [Stored] public SceneObject[] HeroTeam2Set2 = [];

    public void HeroTeam1Set1Setting(List<CharacterInfo> HeroData_) => Fill(HeroTeam1Set1, HeroData_);

    public void HeroTeam1Set2Setting(List<CharacterInfo> HeroData_) => Fill(HeroTeam1Set2, HeroData_);

    public void HeroTeam2Set1Setting(List<CharacterInfo> HeroData_) => Fill(HeroTeam2Set1, HeroData_);

    public void HeroTeam2Set2Setting(List<CharacterInfo> HeroData_) => Fill(HeroTeam2Set2, HeroData_);

    public void HeroTeam1Set1AnimationStart(int AnimationCode_) => Pose(HeroTeam1Set1, AnimationCode_);

    public void HeroTeam1Set2AnimationStart(int AnimationCode_) => Pose(HeroTeam1Set2, AnimationCode_);

    public void HeroTeam2Set1AnimationStart(int AnimationCode_) => Pose(HeroTeam2Set1, AnimationCode_);

    public void HeroTeam2Set2AnimationStart(int AnimationCode_) => Pose(HeroTeam2Set2, AnimationCode_);

    public void HeroTeam1Set1ReturnPool() => Clear(HeroTeam1Set1);

    public void HeroTeam1Set2ReturnPool() => Clear(HeroTeam1Set2);

    public void HeroTeam2Set1ReturnPool() => Clear(HeroTeam2Set1);

    public void HeroTeam2Set2ReturnPool() => Clear(HeroTeam2Set2);

    /// <summary>
    /// Joins the four sets into one temporary array, so a single call empties the whole result
    /// window.
    /// </summary>
    public void HeroResultInit() => Clear([.. HeroTeam1Set1, .. HeroTeam1Set2, .. HeroTeam2Set1, .. HeroTeam2Set2]);

    /// <summary>
    /// Zip pairs slots and heroes in order and stops at the shorter list. With three slots and two
    /// heroes the third slot isn't touched, so a model left there stays until its set is cleared.
    /// </summary>
    private static void Fill(SceneObject[] slots, List<CharacterInfo> heroes)
    {
        foreach ((SceneObject slot, CharacterInfo hero) in slots.Zip(heroes))
        {
            ModelSlots.Place(slot.Transform, hero.CharacterID);
        }
    }

    /// <summary>
    /// A code other than the two known ones leaves the models in their present pose, and a slot
    /// without an animator is passed over.
    /// </summary>
    private static void Pose(SceneObject[] slots, int code)
    {
        if (code is not (WinCode or LoseCode))
        {
            return;
        }

        foreach (SceneObject slot in slots)
        {
            slot.FindInChildren<CHero_Animator>()?.SetState(code == WinCode ? eHeroAnimationType.WinMotion : eHeroAnimationType.LoseMotion);
        }
    }

    private static void Clear(SceneObject[] slots) => Array.ForEach(slots, slot => ModelSlots.Clear(slot.Transform));
}
