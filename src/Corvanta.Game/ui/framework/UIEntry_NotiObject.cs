/*
 * Holds a stored key and ignores the data passed in, so an update changes nothing.
 */
namespace Corvanta;

// PENDING(toolkit)
public sealed class UIEntry_NotiObject : Component
{
    public void UpdateNotiData(NotiData data) { }
    [Stored] public eNotiContentKey NotiKey;
}
