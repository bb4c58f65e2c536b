namespace Corvanta;

/// <summary>One player's captions on the first result screen: the nickname, and under each hero its name, medals and level.</summary>
public sealed class ResultTeamTexts : Component
{
    [Stored] public Label PlayerName = null!;

    /// <summary>Holds the texts of one hero each.</summary>
    [Stored] public SceneObject[] Slots = [];

    [Stored] public Label[] HeroName = [];
    [Stored] public Label[] Medal = [];
    [Stored] public Label[] PowerLevel = [];

    public void SetPlayer(NetPlayerInfo player)
    {
        PlayerName.Text = player.Name;
        for (var i = 0; i < Slots.Length; i++)
        {
            Slots[i].SetActive(i < player.CharacterInfoList.Count);
            if (player.CharacterInfoList.ElementAtOrDefault(i) is { } hero)
            {
                HeroName[i].Text = Texts.Get(ExcelData_Manager.inst.GetCharacterBaseData(hero.CharacterID)?.TxtCharname ?? "");
                Medal[i].Text = $"{hero.Medal}";
                PowerLevel[i].Text = Texts.Format("UI_BattleResult_01", hero.PowerLevel);
            }
        }
    }
}
