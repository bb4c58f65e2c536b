/*
 * Runs the lobby markers and quests against a small web server inside the test, and checks both
 * what was asked and which markers are up. The response objects are shared fields: a test changes
 * them, and Serve encodes their current content at the next call. Serve also notes each command in
 * a queue, which Refresh empties before it updates the markers and returns as one string. Answers
 * arrive on other threads, so the tests step the game until a condition holds before they assert.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using KDM.CSPacket;
using KDM.Shared;

namespace Corvanta.Game.Tests;

/// <summary>The markers and the quests against a web server that gives set answers and notes what it was asked.</summary>
public sealed class LobbyMarkerTests : GameDataTest
{
    private readonly HttpListener server = new();
    /// <summary>
    /// Filled by the server task while the test thread reads and clears it, hence a concurrent
    /// queue.
    /// </summary>
    private readonly ConcurrentQueue<string> asked = [];
    private readonly FriendSelect.Response requests = new() { RequestType = 2, FriendList = [], FriendBattleRecord = [] };
    /// <summary>
    /// The free item is an hour away, so the shop marker stays down until a test moves the clock or
    /// this time.
    /// </summary>
    private readonly ShopInfoSelect.Response shop = new() { FreeItemBuyTime = DateTime.UtcNow.AddHours(1), EventSaleItemList = [] };
    private readonly QuestSelect.Response quests = new() { QuestList = [], QuestRewardList = [] };

    public LobbyMarkerTests()
    {
        Sheet<MaxCount>("Type,MaxCount", "FreeItemBuyMax,3");
        Sheet<QuestList>("Index", "1", "2");
        // Port 0 lets the system pick a free port. The probe is closed at the end of the block so
        // that the web server can take the port over.
        using (var probe = TcpListener.Create(0))
        {
            probe.Start();
            Network.ServerAddress = $"http://127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}";
        }

        Network.LoginTime = DateTime.UtcNow;
        server.Prefixes.Add($"{Network.ServerAddress}/");
        server.Start();
        _ = Task.Run(Serve);
        Markers.Initialize();
    }

    private static Network_Manager Network => Network_Manager.inst;

    private static ContentNoti_Manager Markers => ContentNoti_Manager.inst;

    private static string Raised => string.Join(' ', Enum.GetValues<eNotiContentKey>()
        .Where(key => Markers.GetNotiData(key)?.NotiNew == true));

    public override void Dispose()
    {
        // Closing the server also ends the Serve task, which is otherwise waiting for the next
        // call.
        server.Close();
        base.Dispose();
    }

    [Fact]
    public void EachMarkerAsksOnlyAsOftenAsItsRuleSays()
    {
        Assert.Equal("FriendSelect ShopInfoSelect QuestSelect PostCountSelect", Refresh());
        Assert.Equal("MailBox", Raised);

        quests.QuestList.Add(new QuestInfo { QuestID = 1, AchieveCnt = 1 });
        // The earlier answer held no quest, so the quests are asked for again. This answer brings
        // an open one, and the next refresh leaves them out.
        Assert.Equal("QuestSelect", Refresh());

        // Two hours later the friend requests are due again. The free item's hour has passed too,
        // so the shop marker rises without a new ShopInfoSelect.
        Network.SaveServerTimeSpan = TimeSpan.FromHours(2);
        requests.FriendList.Add(new UserBase { UserID = 5 });
        Assert.Equal("FriendSelect", Refresh());
        Assert.Equal("Friend Shop DailyQuest MailBox", Raised);
    }

    [Fact]
    public void AFriendRequestThatWasKnownRaisesNothing()
    {
        requests.FriendList.Add(new UserBase { UserID = 5 });
        // The client already knows the request from user 5, so the same request in the server's
        // answer is no news.
        Player.ServerFriendListToClientData(requests);

        Refresh();

        Assert.DoesNotContain("Friend", Raised);
    }

    [Fact]
    public void WordFromTheLobbyServerAsksForTheRequestsAtOnceAndTheLastOneLowersTheMarker()
    {
        Refresh();
        requests.FriendList.Add(new UserBase { UserID = 5 });
        // The refresh just before makes this one too early for FriendSelect, which shows that the
        // message below gets past that wait.
        Assert.DoesNotContain("FriendSelect", Refresh());

        // The first round finds one request and raises the marker. The list is then emptied, so
        // the second round must lower it.
        foreach (bool isRaised in new[] { true, false })
        {
            asked.Clear();
            Socket_Manager.inst.on_message(Packets.Of(new NG_FRIEND_ADD_ACK()));
            StepWhileWaiting(() => Raised.Contains("Friend") == isRaised && !asked.IsEmpty, frame: 0);
            Assert.Equal(["FriendSelect"], asked);
            requests.FriendList.Clear();
        }
    }

    [Fact]
    public void ARefusedRequestDoesNotStopTheOthers()
    {
        shop.Result = (ApiResultCode)1400;
        // This time would raise the shop marker if the refused answer were used, so a lone MailBox
        // shows that it was ignored.
        shop.FreeItemBuyTime = DateTime.UtcNow.AddHours(-1);

        Assert.EndsWith("QuestSelect PostCountSelect", Refresh());
        Assert.Equal("MailBox", Raised);
    }

    [Fact]
    public void TheQuestMarkerFallsAsSoonAsTheLastQuestIsFinished()
    {
        quests.QuestList.Add(new QuestInfo { QuestID = 1, Type = (sbyte)eQuestType.Lobby_EggOpen, AchieveCnt = 1 });
        Refresh();
        Assert.Contains("DailyQuest", Raised);

        // The server now reports the quest as finished and rewarded; the egg event makes the
        // client ask and learn of it.
        quests.QuestList[0] = new QuestInfo { QuestID = 1, Type = (sbyte)eQuestType.Lobby_EggOpen, AchieveCnt = 1, CurrentCnt = 1, isReward = 1 };
        Quest_Manager.inst.OnEvent_OpenEgg(1);
        StepWhileWaiting(() => !Quest_Manager.inst.IsExistIncompleteQuest, frame: 0);

        Assert.DoesNotContain("DailyQuest", Raised);
    }

    [Fact]
    public void OnlyAnEventThatCanAdvanceAnOpenQuestAsksForTheQuests()
    {
        var manager = Quest_Manager.inst;
        // The first quest is past its goal with 3 of 2, and 404 has no row in the sheet, which
        // holds 1 and 2. That leaves the egg quest as the one that can advance.
        manager.SetQuestList(
        [
            new() { QuestID = 1, Type = (sbyte)eQuestType.BattleWin_AcquireMedal, AchieveCnt = 2, CurrentCnt = 3 },
            new() { QuestID = 2, Type = (sbyte)eQuestType.Lobby_EggOpen, AchieveCnt = 2 },
            new() { QuestID = 404, Type = (sbyte)eQuestType.WatchAdvertising1, AchieveCnt = 2 },
        ]);

        manager.OnEvent_BattleEnd();
        manager.OnEvent_ViewAd();
        manager.OnEvent_OpenEgg(1);
        // The server's list is empty, so a count of 0 means that the answer has arrived and
        // replaced the three quests.
        StepWhileWaiting(() => manager.GetQuestCount == 0, frame: 0);

        Assert.Equal(["QuestSelect"], asked);
    }

    /// <summary>Refreshes all markers and tells which commands that took.</summary>
    private string Refresh()
    {
        asked.Clear();
        var isDone = false;
        Markers.LobbyNotiUpdate(() => isDone = true);
        StepWhileWaiting(() => isDone, frame: 0);
        return string.Join(' ', asked);
    }

    /// <summary>
    /// Response is nested in the class of its command, so the declaring type's name is the
    /// command's name.
    /// </summary>
    private static string CommandOf(BaseResponse answer) => answer.GetType().DeclaringType!.Name;

    private async Task Serve()
    {
        BaseResponse[] answers = [requests, shop, quests, new PostCountSelect.Response { PostCount = 2 }];
        while (server.IsListening)
        {
            var call = await server.GetContextAsync();
            // The last part of the address names the command and is matched without regard to
            // case. Single demands exactly one matching answer.
            var answer = answers.Single(known => CommandOf(known).Equals(call.Request.Url!.Segments[^1],
                StringComparison.OrdinalIgnoreCase));
            // Noted before the reply goes out, so a test that has seen the answer also finds the
            // command in the queue.
            asked.Enqueue(CommandOf(answer));
            call.Response.Close(Encoding.UTF8.GetBytes(WebPayload.Encode(answer)), willBlock: false);
        }
    }
}
