/*
 * Keeps two tables under the same keys: the state of each marker, and the widgets that draw it.
 * Changes made through Set are redrawn at once, while the refresh code writes to the state itself
 * and then calls UpdateNotiObject. Initialize has to run first, since updates to a key without a
 * state are dropped. Widgets may come and go at any time between redraws.
 */
namespace Corvanta;

/// <summary>Raises and lowers the markers on the lobby's buttons, and runs what greets the player on entering the lobby.</summary>
public sealed partial class ContentNoti_Manager : MonoManager<ContentNoti_Manager, DontDestroyable>
{
    private readonly Dictionary<eNotiContentKey, NotiData> LobbyNotiData = [];
    private readonly Dictionary<eNotiContentKey, List<UIEntry_NotiObject>> LobbyNotiObjectData = [];

    public override void Initialize()
    {
        NotiListCreate();
        GoLobbyShopOpenType = eShopOpenType.None;
        // Removing the handler before adding it leaves a single subscription however often
        // Initialize runs; a second one would repeat the friend request for each event.
        UserData_Manager.inst.onEvent_FriendNews -= OnFriendNews;
        UserData_Manager.inst.onEvent_FriendNews += OnFriendNews;
    }

    public override void Terminate() => ClearNotiList();

    /// <summary>Starts every marker afresh, as after a login. The widgets stay registered.</summary>
    public void NotiListCreate()
    {
        // The markers become new objects, so an answer still under way for an old one sets a state
        // that is no longer drawn.
        LobbyNotiData.Clear();
        Create(eNotiContentKey.Hero, eNotiDataCheckType.Always);
        Create(eNotiContentKey.Friend, eNotiDataCheckType.FalseCehck);
        Create(eNotiContentKey.Shop, eNotiDataCheckType.One);
        Create(eNotiContentKey.DailyQuest, eNotiDataCheckType.FalseCehck);
        Create(eNotiContentKey.MailBox, eNotiDataCheckType.One);
        // The earliest possible time lets the first friend query through without waiting out the
        // interval.
        NextFriendNotiTimeUpdate = DateTime.MinValue;

        void Create(eNotiContentKey key, eNotiDataCheckType check) => LobbyNotiData[key] = new() { NotiKey = key, DataCheckType = check };
    }

    public void ClearNotiList()
    {
        LobbyNotiData.Clear();
        LobbyNotiObjectData.Clear();
    }

    /// <summary>
    /// Only registers the widget; it takes on the marker's state at the next UpdateNotiObject for
    /// that key.
    /// </summary>
    public void AddNotiObject(eNotiContentKey key, UIEntry_NotiObject widget)
    {
        // Adds a list for the first widget of a key and keeps the existing list for later ones.
        LobbyNotiObjectData.TryAdd(key, []);
        LobbyNotiObjectData[key].Add(widget);
    }

    /// <summary>
    /// An unknown key or widget is ignored, so a widget can sign off even after ClearNotiList.
    /// </summary>
    public void DistroyNotiObject(eNotiContentKey key, UIEntry_NotiObject widget) =>
        LobbyNotiObjectData.GetValueOrDefault(key)?.Remove(widget);

    public NotiData? GetNotiData(eNotiContentKey key) => LobbyNotiData.GetValueOrDefault(key);

    /// <summary>Lowers a marker, because the player has seen its content.</summary>
    public void EndNotiData(eNotiContentKey key) => Set(key, 0, false);

    public void NewMarkNotiUpdate(eNotiContentKey key) => Set(key, 0, true);

    public void CountNotiUpdate(eNotiContentKey key, int count) => Set(key, count, false);

    /// <summary>Redraws the widgets of one marker.</summary>
    public void UpdateNotiObject(eNotiContentKey key)
    {
        if (!LobbyNotiObjectData.TryGetValue(key, out var widgets) || GetNotiData(key) is not { } marker)
        {
            return;
        }

        // A widget may have died without signing off. Dropping it here keeps the loop from
        // touching its scene object.
        widgets.RemoveAll(widget => !widget.IsAlive());
        foreach (var widget in widgets)
        {
            widget.SceneObject.SetActive(marker.IsShown);
            // Hidden widgets get no data; they catch up when the marker is next shown and redrawn.
            if (marker.IsShown)
            {
                widget.UpdateNotiData(marker);
            }
        }
    }

    /// <summary>
    /// Count and mark are written together, so setting one resets the other.
    /// </summary>
    private void Set(eNotiContentKey key, int count, bool isNew)
    {
        if (GetNotiData(key) is { } marker)
        {
            marker.NotiCount = count;
            marker.NotiNew = isNew;
            UpdateNotiObject(key);
        }
    }
}
