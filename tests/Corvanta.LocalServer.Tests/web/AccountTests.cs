/*
 * Checks sign-up, login, tokens, nicknames, stored choices, friends and rankings through the web
 * commands of a running server. Players come from NewPlayer, which can edit the stored account
 * where a case needs heroes, medals or wins that a new one lacks. Do throws unless a command
 * succeeds, while Try hands back the result code, so refusals are checked with Try. Several tests
 * run a table of cases in order against the same account, where later rows depend on what earlier
 * ones stored.
 */
using static KDM.Shared.ApiResultCode;

namespace Corvanta.LocalServer.Tests;

/// <summary>The web commands that make, guard and name an account.</summary>
public sealed class AccountTests : ServerTest
{
    [Fact]
    public async Task AFirstStartLeadsToAReadyAccount()
    {
        var stranger = new WebPlayer(Server.Address);
        var front = await stranger.Do<VersionCheck.Response>(new VersionCheck.Request { Version = "1.0.9" });
        Assert.Equal(Server.Address, front.ServerAddress);
        Assert.Equal(VersionBelow, await stranger.Try(new VersionCheck.Request { Version = "1.0.8" }));
        // Versions are compared part by part as numbers: 1.0.10 is newer than 1.0.9 and gets
        // another answer than the older 1.0.8, although as text it would sort before 1.0.9.
        Assert.Equal(VersionNotMatch, await stranger.Try(new VersionCheck.Request { Version = "1.0.10" }));
        Assert.Equal(NotExistsUser, await stranger.Try(new Login.Request { AuthType = AuthType.Guest, AuthCode = "", LoginToken = "" }));

        var player = await NewPlayer();
        var data = await player.Load();

        // The session's server time equals the manual clock exactly, and must be marked as UTC.
        Assert.Equal(("127.0.0.1", Now, DateTimeKind.Utc),
            (player.Session.SocketServer, player.Session.ServerTime, player.Session.ServerTime.Kind));
        Assert.StartsWith("user_", data.Player.Name);
        Assert.Equal((0, 1, 1, 1), (data.Player.TutorialStep, data.Player.UserIcon, data.Player.LeaderTeam, data.LastMapID));
        Assert.Equal([1, 2, 3], data.CharacterList.Select(hero => hero.CharacterID));
        Assert.All(data.CharacterList, hero => Assert.Equal((1, 1, 0), (hero.PowerLevel, hero.Rank, hero.PowerPoint)));
        Assert.All(data.TeamList, team => Assert.Equal((1ul, 2ul, 3ul), (team.Slot1, team.Slot2, team.Slot3)));
        Assert.Equal((true, 200), (data.BattleTokenInfo.isFull, data.BattleTokenInfo.Count));
    }

    [Fact]
    public async Task EveryCommandIsAnsweredWithoutNullsAndNoneForAPlayerRunsWithoutAValidToken()
    {
        var player = await NewPlayer();
        // Requests are classes nested in their command's class, so IsNested leaves out the shared
        // base classes. The count is pinned: a command added or removed fails here until someone
        // has looked at it.
        var commands = TypeCollector.CollectTypes<BaseRequest>(typeof(BaseRequest).Assembly).FindAll(type => type.IsNested);
        Assert.Equal(40, commands.Count);
        foreach (var command in commands)
        {
            // The token is set by hand because this request goes out without WebPlayer.Send, which
            // would otherwise fill it in. Commands that need no login are left as they are.
            var request = (BaseRequest)Activator.CreateInstance(command)!;
            (request as AuthorizedRequest)?.AccessToken = player.Session.AccessToken;
            string url = $"{Server.Address}/{CommandHelper.GetApiPath(request)}";
            var reply = await WebPlayer.Http.PostAsync(url, new StringContent(WebPayload.Encode(request)));
            // The reply is decrypted here to look at the raw JSON, since a null list would no
            // longer show in the text once it is read into a record.
            string json = KDM.Crypto.AES_decrypt(await reply.Content.ReadAsStringAsync(), DefineValue.CryptoKey);

            // Requests with default values may well be refused, but by their own rules: the path
            // must exist and the handler must not break down.
            Assert.DoesNotContain(WebJson.Read<BaseResponse>(json)!.Result, new[] { InvalidApiPath, SystemError });
            Assert.DoesNotMatch("List\":null", json);
            if (request is AuthorizedRequest authorized)
            {
                // Send fills in a token only where none is set, so this one stays and takes the
                // place of the valid token used above.
                authorized.AccessToken = DefineValue.DevelopmentToken;
                Assert.Equal(NotExistsAccessToken, await player.Try(request));
            }
        }

        // Post throws on an HTTP error status, so even an unknown path and an unreadable body must
        // be answered with status 200 or its like and a result code inside.
        Assert.Equal(InvalidApiPath, (await player.Post<BaseResponse>("admin", "")).Result);
        Assert.Equal(SystemError, (await player.Post<BaseResponse>("getuserinfo", "not a payload")).Result);
    }

    [Fact]
    public async Task ALoginNeedsBothCredentialsAndEndsTheOneBefore()
    {
        var player = await NewPlayer();
        string first = player.Session.AccessToken;
        // The account code is right and only the token is wrong, so the refusal shows that the
        // code alone is not enough.
        var guess = new Login.Request { AuthType = AuthType.Guest, AuthCode = player.Credentials.AuthCode, LoginToken = "guess" };

        Assert.Equal(InvalidLoginToken, await player.Try(guess));
        await player.LogIn();

        // The first token is answered as replaced by a later login, not as unknown. The next
        // request carries no token, so Send gives it the new session's.
        Assert.Equal(DuplicatedLogin, await player.Try(new GetUserInfo.Request { AccessToken = first }));
        Assert.Equal(Success, await player.Try(new GetUserInfo.Request()));
    }

    [Fact]
    public async Task NicknamesAreChecked()
    {
        var (first, player) = (await NewPlayer(), await NewPlayer());
        // Takes a name for the case of "tAKEN" below, which differs only in its letters' case and
        // must still count as taken. The banned word is tried behind an "x", so it is found inside
        // a longer name too.
        await first.Do(new UserNameChange.Request { NewUserName = "Taken" });
        (string? Name, ApiResultCode Result)[] cases =
        [
            (null, NameSmallLength), (new string('a', 40), NameMaxLength), ("a'); --", NameNotPermit), ("line\n", NameNotPermit),
            ("tAKEN", NameAlreadyExist), ($"x{Rules.Table<WrongID>().Rows[0].WrongID}", NameBanWord), ("용사7", Success),
        ];

        foreach (var (name, result) in cases)
        {
            // The name stands on both sides so that a failure shows which case it was.
            Assert.Equal((name, result), (name, await player.Try(new UserNameChange.Request { NewUserName = name })));
        }

        var profile = await first.Do<UserProfileInfo.Response>(new UserProfileInfo.Request { UserID = player.Id });
        Assert.Equal(("용사7", 3), (profile.UserInfo.Name, profile.HeroList.Count));
    }

    [Fact]
    public async Task ChoicesAreStoredAndWhatIsNotOwnedOrReachedIsRefused()
    {
        // Hero 7 is not among the three that a new account owns, so the team steps can tell an
        // owned hero from hero 8, which is refused.
        var player = await NewPlayer(account => account.Heroes.Add(new OwnedHero { Index = 7 }));
        int lockedMap = Rules.BattleMaps.First(map => map.RequireMedal > 0).Index;
        int lockedIcon = Rules.Table<UserIcon>().Rows.First(icon => icon.AcquisitionType == 3).Index;
        (BaseRequest Request, ApiResultCode Result)[] steps =
        [
            (new TeamSave.Request { TeamNumber = 2, Slot = 1, CharacterID = 7 }, Success),
            (new TeamSave.Request { TeamNumber = 2, Slot = 3, CharacterID = 7 }, Success),
            (new TeamSave.Request { TeamNumber = 2, Slot = 1, CharacterID = 8 }, InvalidCharacter),
            (new TeamSave.Request { TeamNumber = 2, Slot = 0, CharacterID = 1 }, ExceedingPossibleNum),
            (new LeaderTeamChoice.Request { TeamNumber = 2 }, Success),
            (new LeaderTeamChoice.Request { TeamNumber = 9 }, TeamNumberOver),
            (new MapSelect.Request { MapID = 2 }, Success),
            (new MapSelect.Request { MapID = lockedMap }, MapOpenClosed),
            (new MapOpen.Request { MapID = 2 }, Success),
            (new MapOpen.Request { MapID = 2 }, MapOpenAlready),
            (new UserIconChange.Request { UserIcon = lockedIcon }, NotFoundData),
            (new TutorialSave.Request { TutorialStep = 3 }, Success),
            (new TutorialSave.Request { TutorialStep = 2 }, Success),
        ];

        foreach (var (request, result) in steps)
        {
            // The order of the steps matters: the second opening of map 2 is refused only because
            // the first one succeeded.
            Assert.Equal((request, result), (request, await player.Try(request)));
        }

        var data = await player.Load();
        // Team 2 starts as 1, 2, 3. Putting hero 7 in slot 1 gives 7, 2, 3; putting it in slot 3
        // swaps it with hero 3 and gives 3, 2, 7, so no hero stands twice in a team.
        Assert.Equal((3ul, 2ul, 7ul), (data.TeamList[1].Slot1, data.TeamList[1].Slot2, data.TeamList[1].Slot3));
        // Refused steps leave the earlier values: map 2, icon 1. The tutorial stays at 3 although
        // saving step 2 succeeded, so progress never goes back.
        Assert.Equal((2, 2, 1, 3), (data.Player.LeaderTeam, data.LastMapID, data.Player.UserIcon, data.Player.TutorialStep));
        Assert.Equal([2], data.MapInfoList.Where(map => map.OpenReward).Select(map => map.MapID));
        // One reward only, since the refused second opening pays nothing.
        Assert.Equal(Rules.FindMap(2)!.OpenReward, data.Player.SilverToken);
    }

    [Fact]
    public async Task FriendsAreAskedAcceptedDeniedAndDeleted()
    {
        var (me, friend, pest) = (await NewPlayer(), await NewPlayer(), await NewPlayer());
        await friend.Do(new FriendRequest.Request { UserName = me.Credentials.UserName });
        await pest.Do(new FriendRequestByUserID.Request { FriendUserID = me.Id });
        // List 2 holds the requests that wait for the player's answer, and list 0, further down,
        // the friends.
        Assert.Equal([friend.Id, pest.Id], await Listed(me, 2));
        // List 1 shows pest, with whom nothing is pending, and leaves out the player whom friend
        // has already asked.
        Assert.Equal([pest.Id], await Listed(friend, 1));
        Assert.Equal(FriendSelf, await me.Try(new FriendRequestByUserID.Request { FriendUserID = me.Id }));
        Assert.Equal(FriendNotFound, await me.Try(new FriendRequest.Request { UserName = "' OR 1 --" }));
        // Pest sent this request, so only the other side can accept it.
        Assert.Equal(FriendNotFound, await pest.Try(new FriendAccept.Request { FriendUserID = me.Id }));

        await me.Do(new FriendAccept.Request { FriendUserID = friend.Id });
        await me.Do(new FriendDeny.Request { FriendUserID = pest.Id });

        Assert.Empty(await Listed(me, 2));
        // One acceptance makes the friendship on both sides, and one deletion below ends it on
        // both.
        Assert.Equal([me.Id], await Listed(friend, 0));
        Assert.Equal(friend.Id, (await me.Do<FriendSelect.Response>(new FriendSelect.Request())).FriendBattleRecord.Single().UserID);
        Assert.Equal(FriendAlready, await me.Try(new FriendRequestByUserID.Request { FriendUserID = friend.Id }));
        await friend.Do(new FriendDelete.Request { FriendUserID = me.Id });
        Assert.Empty(await Listed(me, 0));

        static async Task<List<ulong>> Listed(WebPlayer player, sbyte list) =>
            (await player.Do<FriendSelect.Response>(new FriendSelect.Request { RequestType = list }))
                .FriendList.ConvertAll(user => user.UserID);
    }

    [Fact]
    public async Task RankingsOrderByTheirKindAndLeaveOutWhoHasNoPlace()
    {
        // Signs up from KR with 50 medals on hero 1 and 9 wins in two against two.
        var me = await NewPlayer(account => (account.Heroes[0].Medals, account.Wins[eGameVsMode.TwoVsTwo]) = (50, 9));
        var abroad = await NewPlayer(account =>
        {
            account.Country = "NZ";
            // Adds 80 medals on a hero that the first player lacks. All medals together put this
            // player first, the ranking of hero 1 puts it second, and in the ranking of hero 7 it
            // stands alone.
            account.Heroes.Add(new OwnedHero { Index = 7, Medals = 80 });
        });
        (RankingSelect.Request Request, ulong[] Order, int Place, int Score)[] cases =
        [
            (new() { IsGlobal = true }, [abroad.Id, me.Id], 2, 50),
            (new() { Country = "KR" }, [me.Id], 1, 50),
            (new() { IsGlobal = true, RankingType = 1, RankingHeroID = 1 }, [me.Id, abroad.Id], 1, 50),
            (new() { IsGlobal = true, RankingType = 1, RankingHeroID = 7 }, [abroad.Id], 0, 0),
            (new() { IsGlobal = true, RankingType = 2 }, [me.Id, abroad.Id], 1, 9),
        ];

        foreach (var (request, order, place, score) in cases)
        {
            var ranking = await me.Do<RankingSelect.Response>(request);
            Assert.Equal(order, ranking.RankingList.Select(row => row.UserID));
            // A player without a place gets 0 for both place and score, as with hero 7, but still
            // receives the list.
            Assert.Equal((place, score, request.RankingHeroID), (ranking.MyRanking, ranking.MyMedal, ranking.RankingHeroID));
        }
    }
}
