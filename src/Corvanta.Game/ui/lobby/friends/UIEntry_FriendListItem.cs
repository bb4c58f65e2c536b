/*
 * Draws one player as a row from either of two sources: SetData takes a friend, SetDataRank a
 * ranking entry, and both pass the shared parts to ShowPlayer. Each fill clears the other source's
 * field, so the tap handler can tell from UserData and RankUserData which kind of row it got.
 * SetMyDataRank builds an entry from the player's own data and takes the ranking path.
 * ShowPresence can also be called between fills, when a friend comes or goes.
 */
namespace Corvanta;

/// <summary>The row of a player, in the friend list or in a ranking.</summary>
public sealed class UIEntry_FriendListItem : ListCell
{
    public const float Height = 86;
    public const int UserIconType = 0;
    public const int GuildIconType = 1;

    [Stored] public Label NumberText = null!;
    [Stored] public SceneObject UserIconSet = null!;
    [Stored] public Image UserIconImg = null!;
    [Stored] public Image GuildIconImg = null!;
    [Stored] public Label NicNameText = null!;
    [Stored] public Label RecordText = null!;
    [Stored] public SceneObject ConnectTimeSetRoot = null!;
    [Stored] public Label ConnectTimeText = null!;
    [Stored] public Label MedalCount = null!;
    [Stored] public SceneObject MedalMark = null!;
    [Stored] public SceneObject WinsMark = null!;
    [Stored] public SceneObject OnlineText = null!;
    [Stored] public SceneObject ItemBGImg = null!;
    [Stored] public SceneObject ItemMyBGImg = null!;

    /// <summary>The badges behind the numbers of a ranking's first places.</summary>
    [Stored] public SceneObject[] PodiumBadges = [];

    public UserInfoData? UserData;
    public UserBaseSmall? RankUserData;

    private int IconType;
    private TouchFriendListItemDelegate? OnClickEvent;

    public delegate void TouchFriendListItemDelegate(UIEntry_FriendListItem row);

    /// <summary>
    /// False for a ranking row too, because SetDataRank clears UserData.
    /// </summary>
    public bool IsOnline => UserData is not null && UserData_Manager.inst.IsOnline(UserData.UserID);

    /// <summary>The largest unit of an absence: days, else hours, else minutes.</summary>
    public static string AbsenceText(TimeSpan absence) =>
        absence.Days > 0 ? Texts.Format("UI_Friend_08", absence.Days)
        : absence.Hours > 0 ? Texts.Format("UI_Friend_07", absence.Hours)
        : Texts.Format("UI_Friend_06", Math.Max(0, absence.Minutes));

    /// <summary>
    /// With a null user the stored fields and the presence change, while the texts and icons keep
    /// what they showed.
    /// </summary>
    public void SetData(UserInfoData? user, int iconType, TouchFriendListItemDelegate? onClick)
    {
        (UserData, RankUserData, IconType, OnClickEvent) = (user, null, iconType, onClick);
        // IsOnline reads UserData, so the fields above have to be assigned first.
        ShowPresence(IsOnline);
        if (user is not null)
        {
            // DataIndex counts from 0, so the row at index 0 shows number 1.
            ShowPlayer(DataIndex + 1, user.UserID, user.NicName, user.CurrentMedal, user.UserIcon);
            // Written for an online friend too, since ShowPresence later switches objects but
            // writes no text. An absence of 26 hours shows as 1 day, one of 59 seconds as 0
            // minutes, and a last connection ahead of the server's time also as 0 minutes.
            ConnectTimeText.Text = AbsenceText(Network_Manager.inst.GetServerTimeNow - user.LastConnectTime);
        }
    }

    public void SetRecordData(BattleRecord record) =>
        RecordText.Text = Texts.Format("UI_Fgame_21", record.WinCount, record.LoseCount, record.DrawCount);

    public void SetDataRank(UserBaseSmall? entry, int iconType, TouchFriendListItemDelegate? onClick)
    {
        (UserData, RankUserData, IconType, OnClickEvent) = (null, entry, iconType, onClick);
        if (entry is not null)
        {
            ShowPlayer(entry.RankingOrder, entry.UserID, entry.Name, entry.Medal, entry.UserIcon);
            ConnectTimeSetRoot.SetActive(false);
        }
    }

    /// <summary>
    /// Rank and count come from the caller; id, name and icon come from the player's own data.
    /// </summary>
    public void SetMyDataRank(int rank, int medals, int iconType, TouchFriendListItemDelegate? onClick)
    {
        PlayerInfoData me = UserData_Manager.inst.GetMyUserData;
        var entry = new UserBaseSmall
        {
            RankingOrder = rank,
            UserID = me.UserID,
            Name = me.NicName,
            Medal = medals,
            UserIcon = me.UserIcon,
        };
        SetDataRank(entry, iconType, onClick);
    }

    public void ShowPresence(bool isOnline)
    {
        ConnectTimeSetRoot.SetActive(!isOnline);
        OnlineText.SetActive(isOnline);
    }

    /// <summary>The ranking by wins sends its counts in place of the medals.</summary>
    public void ShowUnit(bool countsWins)
    {
        MedalMark.SetActive(!countsWins);
        WinsMark.SetActive(countsWins);
    }

    /// <summary>
    /// Hands over the whole row, so the handler can use its position and presence as well as its
    /// player.
    /// </summary>
    public void OnClick_Row() => OnClickEvent?.Invoke(this);

    private void ShowPlayer(int number, ulong userId, string name, int medals, int icon)
    {
        NumberText.Text = $"{number}";
        NicNameText.Text = name;
        MedalCount.Text = $"{medals}";
        ItemMyBGImg.SetActive(userId == PartyMember.MyUserId);
        ItemBGImg.SetActive(userId != PartyMember.MyUserId);
        for (int i = 0; i < PodiumBadges.Length; i++)
        {
            // Place 1 lights badge 0. With three badges, place 4 lights none, and a row reused for
            // it loses the badge it had.
            PodiumBadges[i].SetActive(number == i + 1);
        }

        // Another icon type leaves both icons as they are, where the choice below would take it
        // for a guild.
        if (IconType is UserIconType or GuildIconType)
        {
            UserIconSet.SetActive(IconType == UserIconType);
            GuildIconImg.SceneObject.SetActive(IconType == GuildIconType);
            (IconType == UserIconType ? UserIconImg : GuildIconImg).Sprite = UserIcons.Picture(icon);
        }
    }
}
