/*
 * Edits one entry of a team's UnitCode array in place, so the hero picked here is the one that
 * Scene_SkillTest.UnitCreate later passes to TeamUnitLoad.
 */
namespace Corvanta;

/// <summary>One place of a skill test's team; its arrows step through the heroes that the team does not have yet.</summary>
public sealed class TestHeroSlot : Component
{
    [Stored] public Scene_SkillTest Test = null!;
    [Stored] public int Team;
    [Stored] public int Slot;
    [Stored] public Image Portrait = null!;
    [Stored] public Label HeroName = null!;

    private int[] Heroes => Test.TestTeamSetData[Team].UnitCode;

    public void Step(int direction)
    {
        // The slot's own hero stays among the choices so that IndexOf can find where to step from.
        List<int> choices =
        [
            .. ExcelData_Manager.inst.GetCharacterBaseDataList().Values.Where(hero => hero.HeroActive).Select(hero => hero.index)
                .Where(hero => hero == Heroes[Slot] || !Heroes.Contains(hero)),
        ];
        // Adding the count keeps the remainder from going negative: with 5 choices, -1 from index
        // 0 gives (0 - 1 + 5) % 5 = 4.
        Heroes[Slot] = choices[(choices.IndexOf(Heroes[Slot]) + direction + choices.Count) % choices.Count];
        Draw();
    }

    protected override void OnEnable() => Draw();

    private void Draw()
    {
        CharacterBase.Param hero = ExcelData_Manager.inst.GetCharacterBaseData(Heroes[Slot])!;
        Portrait.Sprite = UI_Manager.inst.GetFindCharactorIcon(hero.CharIcon);
        HeroName.Text = Texts.Get(hero.TxtCharname);
    }
}
