namespace Corvanta;

/// <summary>One player's place on the first result screen: the nickname, and a caption under each hero.</summary>
public sealed class ResultTeamRow : Component
{
    /// <summary>It lies outside the row, over the models, so that no jumping hero covers it.</summary>
    [Stored] public Label PlayerName = null!;

    [Stored] public SceneObject[] Captions = [];

    public void SetPlayer(NetPlayerInfo player)
    {
        PlayerName.Text = player.Name;
        Captions.For((caption, slot) => caption.SetActive(slot < player.CharacterInfoList.Count));
    }

    protected override void OnEnable() => PlayerName.SetActive(true);

    protected override void OnDisable() => PlayerName.SetActive(false);
}
