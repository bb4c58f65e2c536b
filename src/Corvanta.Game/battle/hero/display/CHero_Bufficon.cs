/*
 * Shows a buff's sprite and count, looking the sprite up again only when its name changes.
 */
namespace Corvanta;

/// <summary>One buff's icon on a hit-point bar, with its turns or stacks.</summary>
public sealed class CHero_Bufficon : Component
{
    [Stored] public Label BuffText = null!;
    [Stored] public Image BuffIconImg = null!;

    public string ImageName = "";

    public void BuffIconUpdate(string ImageName, int Count, int BuffType)
    {
        if (ImageName != this.ImageName)
        {
            this.ImageName = ImageName;
            BuffIconImg.Sprite = UI_Manager.inst.GetFindBuffIcon(ImageName);
        }

        // A count of 3 reads "3" for turns and "+3" for stacks; an unlisted type leaves the
        // earlier text standing.
        BuffText.Text = BuffType switch
        {
            BuffJoin.Always or BuffJoin.ReplacesGroup => Count.ToString(),
            BuffJoin.Stacks => $"+{Count}",
            BuffJoin.OnlyOnce => "",
            _ => BuffText.Text,
        };
    }
}
