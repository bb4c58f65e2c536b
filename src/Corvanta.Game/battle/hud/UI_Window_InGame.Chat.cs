/*
 * Feeds two pickers from two tables and turns a pick into a bubble over a hero. A touch only sends
 * a request about the selected hero, and the answer to it is merely logged. The bubble comes with
 * the separate notice, which names the player, the hero and the row, so both tables must have the
 * same row order on every client. The active lists hold the bubbles in play, so that a new one can
 * replace the one its hero already has.
 */
namespace Corvanta;

// Emoticons and quick messages. On the wire each is its row's position in the table, not the row's index.
public sealed partial class UI_Window_InGame
{
    private const float EmoticonCellSize = 112;
    private const float SimpleMsgCellSize = 300;

    [Stored] public ListView EmoticonScroller = null!;
    [Stored] public ListView SimpleMsgScroller = null!;
    [Stored] public PickerCell EmoticonCellView = null!;
    [Stored] public PickerCell SimpleMsgCellView = null!;
    [Stored] public UI_Battle_EmoticonBubble EmoticonBubble = null!;
    [Stored] public UI_Battle_SimpleMsgBubble SimpleMsgBubble = null!;
    [Stored] public Transform BubbleCloneRoot = null!;

    public readonly List<UI_Battle_EmoticonBubble> ActiveEmoticonList = [];
    public readonly List<UI_Battle_SimpleMsgBubble> ActiveSimpleMsgList = [];

    private IReadOnlyList<EmoticonList.Param> EmoticonList = [];
    private IReadOnlyList<SimpleMsgList.Param> SimpleMsgList = [];

    /// <summary>
    /// Both pickers share this source; a scroller other than EmoticonScroller is taken for the
    /// quick messages.
    /// </summary>
    public int GetNumberOfCells(ListView scroller) => scroller == EmoticonScroller ? EmoticonList.Count : SimpleMsgList.Count;

    public float GetCellViewSize(ListView scroller, int dataIndex) => scroller == EmoticonScroller ? EmoticonCellSize : SimpleMsgCellSize;

    public ListCell GetCellView(ListView scroller, int dataIndex, int cellIndex)
    {
        var isEmoticon = scroller == EmoticonScroller;
        var cell = scroller.GetCellView(isEmoticon ? EmoticonCellView : SimpleMsgCellView);
        cell.Touched = isEmoticon ? OnTouch_Emoticon : OnTouch_SimpleMsg;
        // The right side runs only when the cell has a Picture, and likewise for Caption below.
        // That keeps a quick-message cell, whose index may lie past the end of EmoticonList, from
        // reading the wrong table, as long as each template sets just its own piece.
        cell.Picture?.Sprite = UI_Manager.inst.GetFindSpriteImage(EmoticonList[dataIndex].EmoticonName);
        cell.Caption?.Text = Texts.Get(SimpleMsgList[dataIndex].TxtSimpleMsg);
        return cell;
    }

    public void OnTouch_Emoticon(ListCell cell)
    {
        if (SelectedHero is { } hero)
        {
            BATTLE_EMOTICON_REQ(Battle.MySID, cell.DataIndex, hero.HeroIndex);
        }
    }

    public void OnTouch_SimpleMsg(ListCell cell)
    {
        // The receiver is the player whose entry is selected, so this needs the entry as well as
        // the hero; an emoticon needs only the hero, as it goes out under the own id.
        if (SelectedHero is { } hero && SelectedteamListItem is { } entry)
        {
            BATTLE_ACTION_COMMAND_REQ(Battle.MySID, entry.UserID, cell.DataIndex, hero.HeroIndex);
        }
    }

    public void BATTLE_EMOTICON_REQ(long playerId, int emoticonId, int heroId) => Send(
        PROTOCOL.NG_EMOTICON_REQ,
        new NG_EMOTICON_REQ { NetPlayerID = (uint)playerId, EmoticonID = emoticonId, HeroID = heroId },
        BATTLE_EMOTICON_ACK);

    public void BATTLE_ACTION_COMMAND_REQ(long commander, long receiver, int actionId, int heroId) => Send(
        PROTOCOL.NG_ACTION_COMMAND_REQ,
        new NG_ACTION_COMMAND_REQ { Commander = (uint)commander, Receiver = (uint)receiver, ActionID = actionId, HeroID = heroId },
        BATTLE_ACTION_COMMAND_ACK);

    public void BATTLE_EMOTICON_ACK(CPacket packet) => ACKLogView.LogViewACK(packet.Read<NG_EMOTICON_ACK>());

    public void BATTLE_ACTION_COMMAND_ACK(CPacket packet) => ACKLogView.LogViewACK(packet.Read<NG_ACTION_COMMAND_ACK>());

    public void BATTLE_EMOTICON_NOTICE(CPacket packet)
    {
        var notice = packet.Read<NG_EMOTICON_NOTICE>();
        // A notice is dropped when the window is gone, the hero is not found, or the row number is
        // negative or past the table's end.
        if (HeroOnField(notice.NetPlayerID, notice.HeroID) is not { } hero
            || EmoticonList.ElementAtOrDefault(notice.EmoticonID) is not { } row)
        {
            return;
        }

        // Must come before the new bubble is added: the destroy callback removes by hero, not by
        // bubble, and would take the new one off the list too.
        DeleteEmoticonBubble(hero);
        AddBubble(EmoticonBubble, ActiveEmoticonList).SetData(hero, row, FindInParents<Canvas>()!, OnDestroy_EmoticonBubble);
        // The panels close when a notice puts a bubble up, whoever sent it; the touch handlers
        // leave them open.
        InitializeBottomUI();
    }

    public void BATTLE_ACTION_COMMAND_NOTICE(CPacket packet)
    {
        var notice = packet.Read<NG_ACTION_COMMAND_NOTICE>();
        if (HeroOnField(notice.Receiver, notice.HeroID) is not { } hero || SimpleMsgList.ElementAtOrDefault(notice.ActionID) is not { } row)
        {
            return;
        }

        DeleteSimpleMsgBubble(hero);
        // Stays null when the receiver has no entry in the team list; the bubble then shows only
        // its big part.
        var icon = GetTeamListItem(notice.Receiver)?.GetHeroIcon(hero);
        AddBubble(SimpleMsgBubble, ActiveSimpleMsgList).SetData(notice.Commander, icon, hero, row, FindInParents<Canvas>()!);
        InitializeBottomUI();
    }

    private static void Send(PROTOCOL id, BaseREQ request, Action<CPacket> acknowledged) =>
        Socket_Manager.inst.SocketPacketSendDirect(SocketServerType.Game, id, request, acknowledged);

    /// <summary>The hero that a notice names, unless there is none or this battle is over.</summary>
    private CHero_Base? HeroOnField(uint playerId, int heroId) => this.IsAlive() ? Battle.GetHeroBase(playerId, heroId) : null;

    private T AddBubble<T>(T template, List<T> active)
        where T : HeroBubble
    {
        var bubble = template.SceneObject.Copy(BubbleCloneRoot).Get<T>();
        bubble.Show();
        active.Add(bubble);
        return bubble;
    }

    /// <summary>
    /// Takes nothing off the list itself: the bubble calls back into OnDestroy_EmoticonBubble, as
    /// it also does when its time runs out.
    /// </summary>
    private void DeleteEmoticonBubble(CHero_Base hero) => ActiveEmoticonList.Find(bubble => bubble.Hero == hero)?.DestroyEmoticonBubble();

    private void OnDestroy_EmoticonBubble(CHero_Base hero) => ActiveEmoticonList.RemoveAll(bubble => bubble.Hero == hero);

    private void DeleteSimpleMsgBubble(CHero_Base hero)
    {
        // These bubbles do not report their end, so those that ran out stay listed until this
        // sweep. Without it, Find could return a dead bubble of the same hero and destroy it
        // again.
        ActiveSimpleMsgList.RemoveAll(bubble => !bubble.IsAlive());
        if (ActiveSimpleMsgList.Find(bubble => bubble.Hero == hero) is { } older)
        {
            older.DestroySimpleMsgBubble();
            ActiveSimpleMsgList.Remove(older);
        }
    }
}
