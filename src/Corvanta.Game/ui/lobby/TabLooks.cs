namespace Corvanta;

/// <summary>Tabs that are two buttons each, of which one is shown: the selected look or the unselected one.</summary>
public static class TabLooks
{
    public static void Select(Button[] selected, Button[] unselected, int tab)
    {
        for (int i = 0; i < selected.Length; i++)
        {
            selected[i].SceneObject.SetActive(i == tab);
            unselected[i].SceneObject.SetActive(i != tab);
        }
    }
}
