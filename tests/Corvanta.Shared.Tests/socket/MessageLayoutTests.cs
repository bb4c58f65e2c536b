/*
 * Pins the byte layout of the socket messages. Samples pairs an id and a filled message with the
 * hex of its body, put together from shared fragments where parts recur, and Ids runs the layout
 * test for each sample, in both directions. The same bodies are then cut short, and random ones
 * are fed to the readers, which must not throw. A last test covers how announcement dates are
 * read. When a layout changes, the hex has to follow by hand, and a fragment must change together
 * with the object that it describes.
 */
using CsCheck;
using KDM.Shared;

namespace Corvanta.Shared.Tests;

/// <summary>One layout serves writing and reading, so a round trip would prove nothing: these bytes are written by hand.</summary>
public sealed class MessageLayoutTests
{
    /// <summary>
    /// Result 0 in four bytes, which opens the body of an ACK or NOTICE; the sample with Result
    /// 10006 has 16270000 in that place.
    /// </summary>
    private const string Ok = "00000000 ";
    private const string HeroBytes = "0100000000000000 0200000000000000 03000000 04000000 05 06000000 07000000 ";
    /// <summary>
    /// The same hero as the user list of 16005 carries it: PowerPoint, PowerLevel and Rank end it
    /// in the reverse order.
    /// </summary>
    private const string ListedHeroBytes = "0100000000000000 0200000000000000 03000000 04000000 07000000 06000000 05 ";
    /// <summary>
    /// Numbers go low byte first, and a text is UTF-8 with a zero byte after it, so 6100 is "a".
    /// The 0100 before the hero is a two-byte count.
    /// </summary>
    private const string MemberBytes = "01000000 0200000000000000 6100 03000000 6700 04000000 05000000 06 01 0100 " + HeroBytes;
    /// <summary>
    /// Position and angle are four-byte floats, so 90 is 0000B442, while State and HP are integers:
    /// 2C010000 is 300.
    /// </summary>
    private const string MoveBytes = "01000000 02000000 0000803F 00000040 000080BF 0000B442 64000000 2C010000 ";
    /// <summary>
    /// A drop has its turn before its id, 7 and then 3. Position and angle are integers here,
    /// unlike in a move: -3 is FDFFFFFF and 90 is 5A000000.
    /// </summary>
    private const string LayoutBytes = "0100 07000000 03000000 0100 01000000 02000000 FDFFFFFF 04000000 5A000000 ";
    /// <summary>
    /// Ends in Power as a float, one byte of TurnEndType and two of TurnCount, where 0x0203 becomes
    /// 0302.
    /// </summary>
    private const string ShotBytes = "01000000 02000000 0000803F 00000040 000080BF 0000B442 0000A040 01 0302 ";

    /// <summary>
    /// Static fields are initialised from top to bottom, so Hero must stay above Member, and these
    /// objects above Samples; moved below, they would still be null when used. Their numbers mostly
    /// differ, so that swapped fields show up in the bytes.
    /// </summary>
    private static readonly CharacterInfo Hero =
        new() { DBID = 1, UserID = 2, CharacterID = 3, Medal = 4, Rank = 5, PowerLevel = 6, PowerPoint = 7 };

    private static readonly UserBaseMedium Member = new()
    {
        NetPlayerID = 1, UserID = 2, Name = "a", Level = 3, GuildName = "g", CurrentMedal = 4, UserIcon = 5, TeamID = 6, isReady = 1,
        HeroList = [Hero],
    };

    private static readonly HeroMovePos Move =
        new() { NetPlayerID = 1, HeroID = 2, PosX = 1, PosY = 2, PosZ = -1, Angle = 90, State = 100, HP = 300 };
    private static readonly MapDropData Drop = new() { DropID = 3, DropTurn = 7 };
    private static readonly HeroPosData Start = new() { NetPlayerID = 1, HeroID = 2, HeroXPos = -3, HeroYPos = 4, Angle = 90 };

    private static readonly (int Id, SocketMessage Message, string Body)[] Samples =
    [
        (12003, new NG_ECHO_TEST_REQ { num1 = 1, num2 = 258, num3 = 3, strMsg1 = "가", num4 = -2 },
            "01 0201 03000000 EAB08000 00 FEFFFFFFFFFFFFFF"),
        (12004, new NG_ECHO_TEST_ACK { num1 = 1, num2 = 2, num3 = 3, strMsg = "a", num4 = 4 },
            Ok + "01 0200 03000000 6100 0400000000000000"),
        (12002, new NG_HEARTBEAT_ACK { strServerTime = "x", ServerType = 1 }, Ok + "7800 01000000"),
        (13001, new NG_CONNECT_REQ { AccessToken = "abc", UserID = 5 }, "0100 61626300 0500000000000000"),
        (13002, new NG_CONNECT_ACK { Result = 10006, NetPlayerID = 9 }, "16270000 09000000"),
        (13005, new NG_SEARCHGAME_PVP_REQ { GameMode = 1, MapNumber = 2 }, "01 0200"),
        (13006, new NG_SEARCHGAME_PVP_ACK
        {
            MapNumber = 1, GameRoomID = 2, GameRoomPW = 3, uGameServerIP = 0x281E140A, GameServerIP = "10.20.30.40", GameServerPort = 4,
            NetPlayerID = 5, GameMode = 6,
        }, Ok + "0100 02000000 03000000 0A141E28 0400 05000000 06"),
        (13007, new NG_SEARCHGAME_CANCEL_REQ { GameMode = 1, MapNumber = 2 }, "01 0200"),
        (13008, new NG_SEARCHGAME_CANCEL_ACK(), Ok),
        (13009, new NG_ANNOUNCEMENT_NOTICE
        {
            AnnouncementInfosList =
                [new() { ID = 1, Kind = 2, StartTime = Day(1), EndTime = Day(2), ShowStartTime = Day(3), ShowEndTime = Day(4),
                    Interval = 5 }],
            AnnouncementMessageList = [new() { ID = 1, Language = 2, Message = "a" }],
        }, Ok + $"0100 01000000 02 {DayBytes(1)} {DayBytes(2)} {DayBytes(3)} {DayBytes(4)} 05000000 0100 01000000 02000000 6100"),
        (13010, new NG_FRIEND_ONLINE_ACK { FriendList = [1, 2] }, Ok + "0200 0100000000000000 0200000000000000"),
        (13011, new NG_FRIEND_OFFLINE_ACK { UserID = 1 }, Ok + "0100000000000000"),
        (13012, new NG_FRIEND_ADD_REQ { UserID = 1 }, "0100000000000000"),
        (13016, new NG_FRIEND_BATTLE_RECORD_REQ { TargetList = [7] }, "0100 0700000000000000"),
        (13017, new NG_FRIEND_BATTLE_RECORD_ACK { BattleRecordList = [new() { UserID = 1, WinCount = 2, DrawCount = 3, LoseCount = 4 }] },
            Ok + "0100 0100000000000000 0200 0300 0400"),
        (13018, new NG_PARTY_INVITE_REQ { TargetUserID = 1, TargetName = "b", GameMode = 4, InviterInfo = Member },
            "0100000000000000 6200 04 0000 " + MemberBytes),
        (13019, new NG_PARTY_INVITE_ACK { PartyID = 1, TargetUserID = 2, TargetName = "b" }, Ok + "01000000 0200000000000000 6200"),
        (13020, new NG_PARTY_RESPONSE_REQ
        {
            isAnswer = 10071, PartyID = 1, GameMode = 4, MapID = 2, InviterUserID = 3, InviterName = "b", ResponserInfo = Member,
        }, "57270000 01000000 04 0200 0300000000000000 6200 " + MemberBytes),
        (13021, new NG_PARTY_RESPONSE_ACK { PartyID = 1, GameMode = 4, MapID = 2, InviterInfo = Member },
            Ok + "01000000 04 0200" + MemberBytes),
        (13022, new NG_PARTY_RESPONSE_FAIL_ACK { FailReason = 1, InviterUserID = 2 }, Ok + "01000000 0200000000000000"),
        (13023, new NG_PARTY_ENTER_SUCCESS_ACK { PartyID = 1, HostID = 2, HostName = "b", GameMode = 4, MapID = 3 },
            Ok + "01000000 0200000000000000 6200 04 0300"),
        (13024, new NG_PARTY_MEMBER_LIST_NOTICE { PartyID = 1, HostID = 2, MemberList = [Member] },
            Ok + "01000000 0200000000000000 01" + MemberBytes),
        (13025, new NG_PARTY_LEAVE_REQ(), ""),
        (13027, new NG_PARTY_HERO_CHANGE_REQ { TeamInfo = [Hero] }, "0100" + HeroBytes),
        (13028, new NG_PARTY_HERO_CHANGE_NOTICE { UB = Member }, Ok + MemberBytes),
        (13029, new NG_PARTY_READY_BATTLE_REQ { isReady = 1 }, "01"),
        (13030, new NG_PARTY_READY_BATTLE_NOTICE { UserID = 2, isReady = 1 }, Ok + "0200000000000000 01"),
        (13033, new NG_PARTY_START_BATTLE_NOTICE { PartyID = 1, HostID = 2 }, Ok + "01000000 0200000000000000"),
        (13035, new NG_PARTY_AGAIN_REQ { PartyID = 3, isHost = 1, GameMode = 4, MapNumber = 2, MyInfo = Member },
            "03000000 01 04 0200" + MemberBytes),
        (16001, new NG_ENTER_REQ { NetPlayerID = 1, GameRoomID = 2, GameRoomPW = 3, UserID = 4, AccessToken = "t" },
            "01000000 02000000 03000000 0400000000000000 7400"),
        (16002, new NG_ENTER_ACK { NetPlayerID = 1, TeamID = 2, RoomSlot = 3 }, Ok + "01000000 02 03"),
        (16003, new NG_ENTER_NOTICE { NetPlayer = Player(medals: 6) }, Ok + "01 02000000 6100 03 04 05000000 06000000 01" + HeroBytes),
        (16005, new NG_USERLIST_ACK { HostID = 9, NetPlayerList = [Player(medals: 0)] },
            Ok + "09000000 0100 01 02000000 6100 03 04 05000000 0100" + ListedHeroBytes),
        (16006, new NG_HOSTDATA_REQ { MapDropDataList = [Drop], HeroPosDataList = [Start] }, LayoutBytes),
        (16007, new NG_HOSTDATA_ACK { PlayerTurnList = [8, 9], MapDropDataList = [Drop], HeroPosDataList = [Start] },
            Ok + "0200 08000000 09000000" + LayoutBytes),
        (16009, new NG_GAMELOADSTART_NOTICE { AvgRank = 1, AvgMedal = 2 }, Ok + "01000000 02000000"),
        (16011, new NG_GAMELOAD_COMPLETE_ACK(), Ok),
        (16017, new NG_HOST_NOTICE { NetPlayerID = 1 }, Ok + "01000000 00"),
        (16020, Shot(), ShotBytes),
        (16021, Shot().Answer(owner: 1, next: 9), Ok + ShotBytes + "09000000"),
        (16023, new NG_HERO_POSITION_REQ { NetPlayerID = 9, HeroMovePosList = [Move] }, "09000000 0100" + MoveBytes),
        (16024, new NG_HERO_POSITION_ACK { HostID = 7, ExitPlayerList = [8], NetPlayerID = 9, HeroMovePosList = [Move] },
            Ok + "07000000 0100 08000000 09000000 0100" + MoveBytes),
        (16025, new NG_HERO_POSITION_NOTICE { HeroMovePosList = [Move] }, Ok + "0100" + MoveBytes),
        (16026, new NG_EMOTICON_REQ { NetPlayerID = 1, EmoticonID = 2, HeroID = 3 }, "01000000 02000000 03000000"),
        (16028, new NG_EMOTICON_NOTICE { NetPlayerID = 1, EmoticonID = 2, HeroID = 3 }, Ok + "01000000 02000000 03000000"),
        (16029, new NG_ACTION_COMMAND_REQ { Commander = 1, Receiver = 2, ActionID = 3, HeroID = 4 }, "01000000 02000000 03000000 04000000"),
        (16031, new NG_ACTION_COMMAND_NOTICE { Commander = 1, Receiver = 2, ActionID = 3, HeroID = 4 },
            Ok + "01000000 02000000 03000000 04000000"),
        (16500, new NG_GAME_END_REQ { MyBattleResult = 2 }, "02"),
        (16501, new NG_GAME_END_ACK
        {
            BattleResult = 2, UserLevel = 3, RewardExp = 4, RewardGoldToken = 5, RewardSilverToken = 6, RewardUserLevelUpToken = 7,
            RewardTokenDoubler = 8, HeroRewardList = [new() { HeroID = 1, CurrentMedal = 2, BattleMedal = -3, Rank = 4, RankUpToken = 5 }],
        }, Ok + "00000000 0000 02 0300 04000000 0500 0600 0700 0800 0100 01000000 02000000 FDFF 04 0500"),
        (16502, new NG_GAMEEND_NOTICE { WinTeam = 3, BattleInfoList = [new() { NetPlayerID = 4, KillCount = 5 }] },
            Ok + "03 01 04000000 05000000"),
        (16503, new NG_HERO_CONTROL_VIEW_REQ { NetPlayerID = 1, ControlType = 2, HeroID = 3 }, "01000000 02000000 03000000"),
        (16505, new NG_HERO_CONTROL_VIEW_NOTICE { NetPlayerID = 1, ControlType = 2, HeroID = 3 }, Ok + "01000000 02000000 03000000"),
    ];

    /// <summary>
    /// Only the ids are theory data, which a test runner can show and rerun one by one; the test
    /// looks up the rest.
    /// </summary>
    public static TheoryData<int> Ids => [.. Samples.Select(sample => sample.Id)];

    [Theory]
    [MemberData(nameof(Ids))]
    public void AMessageIsWrittenAsAndReadFromItsBytes(int id)
    {
        // Single throws on an id that is listed twice, so each id keeps to one sample.
        var (_, message, hex) = Samples.Single(sample => sample.Id == id);
        byte[] bytes = Frames.Of(id, Frames.Hex(hex));

        // The whole frame is compared, so the size and id in the header are checked too.
        Assert.Equal(Convert.ToHexString(bytes), Convert.ToHexString(message.ToBytes()));
        // Compared as JSON, so a value that the reader skips fails the test just as a wrong one
        // does.
        Assert.Equal(WebJson.Write(message), WebJson.Write(Frames.Read(message.GetType(), bytes)));
    }

    [Fact]
    public void NoReaderThrowsOnATruncatedOrRandomBody()
    {
        foreach (var (id, message, hex) in Samples)
        {
            byte[] body = Frames.Hex(hex);
            // Cuts at each length short of the full body, from nothing up to one byte missing.
            // Frames.Of puts the shortened size in the header, so the frame agrees with itself and
            // only the message's fields run out.
            for (int length = 0; length < body.Length; length++)
            {
                Frames.Read(message.GetType(), Frames.Of(id, body[..length]));
            }
        }

        var readers = TypeCollector.CollectTypes<SocketMessage>(typeof(CPacket).Assembly).FindAll(type => type.Name.StartsWith("NG_"));
        // The longest body and the header together come to PACKET_SIZE. The id can be 0, since
        // Frames.Read picks the reader by type and not by id.
        Gen.Byte.Array[0, Defines.PACKET_SIZE - Defines.HEADER_SIZE]
            .Sample(body => readers.ForEach(reader => Frames.Read(reader, Frames.Of(0, body))), iter: 40, threads: 1);
    }

    /// <summary>
    /// The first three dates are the same moment: one without a zone is taken as UTC, and 18:00 at
    /// +09:00 is 09:00. The last two cannot be read, and then the announcement goes together with
    /// its message.
    /// </summary>
    [Theory]
    [InlineData("2030-05-06 09:00:00", true)]
    [InlineData("2030-05-06T09:00:00Z", true)]
    [InlineData("2030-05-06T18:00:00.000+09:00", true)]
    [InlineData("05/06/2030 09:00", false)]
    [InlineData("", false)]
    public void AnAnnouncementIsReadInUtcOrDroppedWithItsTexts(string date, bool isKept)
    {
        string dateBytes = Convert.ToHexString(System.Text.Encoding.UTF8.GetBytes(date)) + "00";
        // The tested date stands second, as EndTime, among valid ones, and the message shares id 1
        // with the announcement.
        string body = Ok + $"0100 01000000 00 {DayBytes(1)} {dateBytes} {DayBytes(1)} {DayBytes(1)} 05000000 0100 01000000 02000000 6100";

        var notice = (NG_ANNOUNCEMENT_NOTICE)Frames.Read(typeof(NG_ANNOUNCEMENT_NOTICE), Frames.Of(13009, Frames.Hex(body)));

        // DateTime equality compares the clock reading and ignores the kind.
        Assert.Equal(isKept ? [new DateTime(2030, 5, 6, 9, 0, 0)] : [], notice.AnnouncementInfosList.Select(info => info.EndTime));
        Assert.Equal(isKept ? 1 : 0, notice.AnnouncementMessageList.Count);
    }

    /// <summary>
    /// Pairs with DayBytes, which has room for one digit, so a day is from 1 to 9.
    /// </summary>
    private static DateTime Day(int day) => new(2030, 1, day, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>"2030-01-0d 00:00:00" and its terminator.</summary>
    private static string DayBytes(int day) => $"323033302D30312D303{day} 20 30303A30303A3030 00";

    /// <summary>
    /// The user list of 16005 has no medals in its bytes, so that sample passes 0; another number
    /// would be lost in reading, and the comparison would fail.
    /// </summary>
    private static NetPlayerInfo Player(int medals) =>
        new() { IsAI = 1, ID = 2, Name = "a", TeamID = 3, RoomSlot = 4, Profile = 5, CurrentMedal = medals, CharacterInfoList = [Hero] };

    private static NG_HERO_ATTACK_REQ Shot() =>
        new() { NetPlayrID = 1, HeroID = 2, PosX = 1, PosY = 2, PosZ = -1, Angle = 90, Power = 5, TurnEndType = 1, TurnCount = 0x0203 };
}
