namespace Corvanta;

/// <summary>One hero at full size: its model, stats and skills, and the button that raises its power level.</summary>
public sealed partial class UI_Window_HeroDetail : UI_WindowBase, IPointerClick
{
    [Stored] public TextureImage ModelViewImage = null!;
    [Stored] public Button Button_SelectHero = null!;

    /// <summary>The hint about the skill videos, which goes at the first touch.</summary>
    [Stored] public SceneObject SkillSpeechBubble = null!;

    /// <summary>Null for a hero that the roster lacks.</summary>
    private HeroData? HeroData;

    private int HeroIndex;
    private Action<HeroData>? onTouch;

    private HeroSheet Sheet => new(HeroIndex, PowerLevel);

    private int PowerLevel => HeroData?.PowerLevel ?? 0;

    public override void Show()
    {
        base.Show();
        if (HeroIndex != 0)
        {
            UI_Manager.inst.InfoModelCameraView(HeroIndex, HeroData?.HeroSkinIndex ?? 0);
        }

        UI_Manager.inst.ToggleCurrencyMenu(true);
    }

    public override void Hide()
    {
        SkillSpeechBubble.Hide();
        base.Hide();
        UI_Manager.inst.InfoModelCameraHide();
        LevelUpImageGroup.Hide();
        LevelupCompleteEffect.Hide();
    }

    /// <summary>Shows a roster hero; <paramref name="onSelect"/> gets it when the player wants it in the team.</summary>
    public void SetDetailInfo(HeroData hero, Action<HeroData>? onSelect)
    {
        (HeroData, HeroIndex, onTouch) = (hero, hero.HeroIndex, onSelect);
        SetDetailInfoUI();
    }

    /// <summary>Shows the tables' level-0 values of a hero that is not in the roster.</summary>
    public void SetDefaultInfo(int heroIndex)
    {
        (HeroData, HeroIndex) = (null, heroIndex);
        SetDetailInfoUI();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        SkillSpeechBubble.Hide();
        if (bUpgradeReady)
        {
            SetDetailInfoUI();
        }
    }

    public void OnClick_SelectHeroButton()
    {
        if (HeroData is { } hero && !TeamRules.RefuseUntilUpgraded(hero))
        {
            UI_Manager.inst.UIClose(this);
            onTouch?.Invoke(hero);
        }
    }

    public void OnClick_ActiveSkillIcon() => OpenVideo().SetActiveSkillData(HeroIndex, PowerLevel);

    public void OnClick_PassiveSkillIcon() => OpenVideo().SetPassiveSkillData(HeroIndex, PowerLevel);

    public void OnClick_ExperienceButton() => SkillSpeechBubble.Hide();

    public void OnClick_SkinSelectLeft() => SkillSpeechBubble.Hide();

    public void OnClick_SkinSelectRight() => SkillSpeechBubble.Hide();

    public void OnClick_BackButton() => OnTouch_BackButton();

    public void OnClick_HomeButton() => OnTouch_HomeButton();

    protected override void OnCreate()
    {
        ModelViewImage.Texture = UI_Manager.inst.GetModelCameraTexture;
        Button_SelectHero.Refused += () => TeamRules.SayWhyNot(HeroData);
    }

    private UI_Popup_SkillVideo OpenVideo()
    {
        SkillSpeechBubble.Hide();
        return UI_Popup_SkillVideo.Open();
    }
}
