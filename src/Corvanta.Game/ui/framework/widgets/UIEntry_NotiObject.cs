/*
 * Switches one marker between its two looks, a number or an exclamation mark. Each setter also
 * undoes the other's look, so the two never show together, whatever order the calls come in.
 */
namespace Corvanta;

/// <summary>The marker on a button that has news behind it: a count or an exclamation mark.</summary>
public sealed class UIEntry_NotiObject : Component
{
    [Stored] public eNotiContentKey NotiKey;
    [Stored] public SceneObject NotiRoot = null!;
    [Stored] public Label NotiCountText = null!;
    [Stored] public SceneObject ExclamationMark = null!;

    /// <summary>
    /// A type other than these two leaves the marker as it was.
    /// </summary>
    public void UpdateNotiData(NotiData NotiData_)
    {
        if (NotiData_.NotiType == eNotiType.NewType)
        {
            SetMarkNoti();
        }
        else if (NotiData_.NotiType == eNotiType.CountType)
        {
            SetCountNoti(NotiData_.NotiCount);
        }
    }

    public void SetMarkNoti()
    {
        NotiCountText.Text = "";
        ExclamationMark.Show();
    }

    /// <summary>
    /// Zero is written as "0"; it doesn't hide the marker.
    /// </summary>
    public void SetCountNoti(int CountValue)
    {
        NotiCountText.Number = CountValue;
        ExclamationMark.Hide();
    }
}
