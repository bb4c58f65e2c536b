/*
 * Shows one picture of a picker and reports taps to the handler that came with its data. SetData
 * fills UserIconData and HeroIconSetData fills HeroData, so the handler must read the field that
 * belongs to the call used. A null item hides the contents, but the cell itself stays.
 */
namespace Corvanta;

/// <summary>One picture to pick: a profile icon, which may be locked, or a hero.</summary>
public sealed class UIEntry_UserIconSelect : Component
{
    [Stored] public SceneObject IconSet = null!;
    [Stored] public Image Icon = null!;
    [Stored] public SceneObject SelectIcon = null!;
    [Stored] public SceneObject BlockIcon = null!;

    public UserIcon.Param? UserIconData;
    public CharacterBase.Param? HeroData;

    private UserIconSelectedDelegate? OnClick;

    public delegate void UserIconSelectedDelegate(UIEntry_UserIconSelect cell);

    public void SetData(UserIcon.Param? icon, UserIconSelectedDelegate onClick)
    {
        (UserIconData, OnClick) = (icon, onClick);
        IconSet.SetActive(icon is not null);
        if (icon is not null)
        {
            Icon.Sprite = UI_Manager.inst.GetFindSpriteImage(icon.IconName);
            SelectIcon.SetActive(icon.Index == UserData_Manager.inst.GetMyUserData.UserIcon);
            BlockCheck(icon);
        }
    }

    /// <summary>
    /// The lock mark is not touched here, since only profile icons have an unlock rule.
    /// </summary>
    public void HeroIconSetData(CharacterBase.Param? hero, int SelectIndex, UserIconSelectedDelegate onClick)
    {
        (HeroData, OnClick) = (hero, onClick);
        IconSet.SetActive(hero is not null);
        if (hero is not null)
        {
            Icon.Sprite = UI_Manager.inst.GetFindCharactorIcon(hero.CharIcon);
            SelectIcon.SetActive(hero.index == SelectIndex);
        }
    }

    /// <summary>
    /// Passes the cell even when it holds no item, so handlers have to check its data for null.
    /// </summary>
    public void OnClick_IconSelect() => OnClick?.Invoke(this);

    private void BlockCheck(UserIcon.Param icon) => BlockIcon.SetActive(!UserIcons.IsUnlocked(icon));
}
