namespace Corvanta;

/// <summary>Shows one skill of a hero: its name, its description at a power level, and a video of it.</summary>
public sealed class UI_Popup_SkillVideo : UI_PopupBase
{
    private const string VideoFolder = "HeroSkillVideo/";

    [Stored] public Label Title = null!;
    [Stored] public Label SkillName = null!;
    [Stored] public Label SkillInfoText = null!;
    [Stored] public VideoPlayer MediaView = null!;

    /// <summary>Lies behind the video, and is what shows when there is none.</summary>
    [Stored] public Image Portrait = null!;

    public static UI_Popup_SkillVideo Open() => (UI_Popup_SkillVideo)UI_Manager.inst.RequestPopupOpen(eUI.Popup_SkillVideo, true);

    public override void Hide()
    {
        MediaView.Stop();
        base.Hide();
    }

    public void SetActiveSkillData(int HeroIndex, int HeroPowerLevel)
    {
        var hero = new HeroSheet(HeroIndex, HeroPowerLevel);
        Fill(hero, Texts.Get("UI_SkillVideo_01"), hero.Active, hero.Base.VideoActiveSkill);
    }

    public void SetPassiveSkillData(int HeroIndex, int HeroPowerLevel)
    {
        var hero = new HeroSheet(HeroIndex, HeroPowerLevel);
        Fill(hero, Texts.Get("UI_SkillVideo_02"), hero.Passive, hero.Base.VideoPassiveSkill);
    }

    public void OnClick_ClouseButton() => UI_Manager.inst.UIClose(this);

    /// <summary>Null for a name that could lead out of the video folder; names come from a downloaded table.</summary>
    internal static string? VideoPathOf(string name) =>
        name.Contains("..") || name.AsSpan().ContainsAny('/', '\\') ? null : $"{VideoFolder}{name}.mp4";

    private void Fill(HeroSheet hero, string title, SkillSheet skill, string video)
    {
        Title.Text = title;
        SkillName.Text = skill.Name;
        SkillInfoText.Text = skill.Description;
        Portrait.Sprite = UI_Manager.inst.GetFindCharactorIcon(hero.Base.CharIcon);
        MediaView.Stop();
        if (VideoPathOf(video) is { } path && File.Exists(Path.Combine(Device.StreamingFolder, path)))
        {
            MediaView.Open(path);
        }
        else
        {
            Log.Warning($"There is no skill video named \"{video}\".");
        }
    }
}
