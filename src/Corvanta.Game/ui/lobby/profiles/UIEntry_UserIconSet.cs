/*
 * Fills a row's cells from a flat list, beginning at the start index. Places past the end get null
 * and are emptied: with five cells, seven items and a start of 5, the first two are filled and the
 * other three cleared.
 */
namespace Corvanta;

/// <summary>A row of profile icons, or of heroes to pick a ranking by.</summary>
public sealed class UIEntry_UserIconSet : ListCell
{
    [Stored] public UIEntry_UserIconSelect[] ViewIcon = [];

    public void SetData(List<UserIcon.Param> icons, int start, UIEntry_UserIconSelect.UserIconSelectedDelegate onClick)
    {
        for (int i = 0; i < ViewIcon.Length; i++)
        {
            ViewIcon[i].SetData(icons.ElementAtOrDefault(start + i), onClick);
        }
    }

    public void SetData(
        List<CharacterBase.Param> heroes, int start, int selectedHero, UIEntry_UserIconSelect.UserIconSelectedDelegate onClick)
    {
        for (int i = 0; i < ViewIcon.Length; i++)
        {
            ViewIcon[i].HeroIconSetData(heroes.ElementAtOrDefault(start + i), selectedHero, onClick);
        }
    }
}
