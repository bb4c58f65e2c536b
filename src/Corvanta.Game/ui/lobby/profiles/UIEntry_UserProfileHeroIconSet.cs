namespace Corvanta;

/// <summary>A row of the grid of another player's heroes.</summary>
public sealed class UIEntry_UserProfileHeroIconSet : ListCell
{
    [Stored] public UIEntry_UserProfileHeroIconItem[] ViewIcon = [];

    public void SetData(List<CharacterInfo> heroes, int start)
    {
        for (int i = 0; i < ViewIcon.Length; i++)
        {
            ViewIcon[i].SetData(heroes.ElementAtOrDefault(start + i));
        }
    }
}
