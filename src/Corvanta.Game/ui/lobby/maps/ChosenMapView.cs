namespace Corvanta;

/// <summary>Shows the map that the Play button leads to. In the lobby it is also the way to the map list.</summary>
public sealed class ChosenMapView : Component
{
    private const int FirstMap = 1;

    [Stored] public Label MapName = null!;
    [Stored] public Label Mode = null!;
    [Stored] public Image Thumbnail = null!;

    /// <summary>Shown while a map waits to be opened.</summary>
    [Stored] public SceneObject? NewMapMark;

    public void OnClick_MapList() => (UI_Manager.inst.RequestWindowOpen(eUI.MapList) as UI_Window_MapList)?.RefreshRows();

    protected override void OnEnable()
    {
        var (data, player) = (ExcelData_Manager.inst, UserData_Manager.inst);
        if ((data.GetMapData(player.SearchMapIndex) ?? data.GetMapData(FirstMap)) is { } map)
        {
            MapName.Text = Texts.Get(map.TxtMapName);
            Mode.Text = UIEntry_MapSelect.ModeText(map);
            Thumbnail.Sprite = UI_Manager.inst.GetFindSpriteImage(map.MapThumbnail);
        }

        NewMapMark?.SetActive(
            player.GetMapList.Exists(entry => !entry.OpenReward && player.GetFinalMedalCount >= entry.MapData?.RequireMedal));
    }
}
