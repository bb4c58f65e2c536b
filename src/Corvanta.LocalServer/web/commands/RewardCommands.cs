/*
 * Pays out what a player has earned or been sent: medal road steps, mailed rewards, daily quests
 * and eggs bought with tokens. The claiming methods check first, then mark the step, letter or
 * tokens as used, and only then let the economy grant the goods, so a refusal gives nothing away.
 * The remaining methods report state, though listing the quests also pays them.
 */
using KDM.CSPacket;

namespace Corvanta.LocalServer;

/// <summary>The medal road, the mailbox, the daily quests, battle tokens and eggs.</summary>
internal static class RewardCommands
{
    public static void AddTo(CommandRouter router)
    {
        router.Add<MedalRewardInfo.Request, MedalRewardInfo.Response>(LoadRoad);
        router.AddOnce<MedalRewardGet.Request, MedalRewardGet.Response>(ClaimRoadStep);
        router.Add<PostCountSelect.Request, PostCountSelect.Response>(CountMail);
        router.Add<PostSelect.Request, PostSelect.Response>(ListMail);
        router.AddOnce<PostItemGet.Request, PostItemGet.Response>(ClaimMail);
        router.Add<QuestSelect.Request, QuestSelect.Response>(ListQuests);
        router.Add<BattleTokenSelect.Request, BattleTokenSelect.Response>(LoadBattleTokens);
        router.AddOnce<TokenBoxOpen.Request, TokenBoxOpen.Response>(OpenEgg);
    }

    private static void LoadRoad(Call call, MedalRewardInfo.Request request, MedalRewardInfo.Response response)
    {
        response.CurrentRewardID = call.Account.ClaimedRoadStep;
        response.AchieveRewardID = call.Rules.RoadStepReached(call.Account);
    }

    private static void ClaimRoadStep(Call call, MedalRewardGet.Request request, MedalRewardGet.Response response)
    {
        var step = call.Rules.Table<MedalReward>().Find(request.RewardID) ?? throw new Refusal(ApiResultCode.MedalRewardNotFound);
        response.AchieveRewardID = call.Rules.RoadStepReached(call.Account);
        // Steps are claimed one at a time and in order. With step 4 claimed and 7 reached, 4 is
        // refused as already taken, 8 as not reached and 6 as out of order; only 5 passes. The
        // order of the checks decides which code the client sees.
        Refusal.Unless(step.Index > call.Account.ClaimedRoadStep, ApiResultCode.MedalRewardAlreadyGet);
        Refusal.Unless(step.Index <= response.AchieveRewardID, ApiResultCode.MedalRewardIDInvalid);
        Refusal.Unless(step.Index == call.Account.ClaimedRoadStep + 1, ApiResultCode.MedalRewardOrderInvalid);
        response.CurrentRewardID = call.Account.ClaimedRoadStep = step.Index;
        response.RewardItemList = call.Economy.Grant(call.Account, step.RewardItem);
    }

    /// <summary>
    /// Counts through the same filter as ListMail, so the number matches the letters that the
    /// player can see.
    /// </summary>
    private static void CountMail(Call call, PostCountSelect.Request request, PostCountSelect.Response response) =>
        response.PostCount = Mailbox(call).Count();

    private static void ListMail(Call call, PostSelect.Request request, PostSelect.Response response) =>
        response.PostInfoList.AddRange(Mailbox(call).Select(letter => new PostInfo
        {
            PostID = letter.Id,
            Subject = letter.Subject,
            RewardIndex = letter.Reward,
            ItemCount = (short)letter.Count,
            ExpireTime = letter.Expires,
        }));

    private static void ClaimMail(Call call, PostItemGet.Request request, PostItemGet.Response response)
    {
        // Searches all the mail and not Mailbox, so that an expired letter gets its own refusal
        // instead of seeming unknown.
        var letter = call.Account.Mail.Find(letter => letter.Id == request.PostID) ?? throw new Refusal(ApiResultCode.PostNotFoud);
        Refusal.Unless(letter.Expires > call.Now, ApiResultCode.PostExpireDate);
        // Once removed, the letter cannot be found by a second claim.
        call.Account.Mail.Remove(letter);
        response.RewardItemList = call.Economy.Grant(call.Account, letter.Reward, letter.Count);
    }

    private static void ListQuests(Call call, QuestSelect.Request request, QuestSelect.Response response)
    {
        // Must run before the list is built, so that IsPaid below shows the quests as they stand
        // after this payment.
        response.QuestRewardList = call.Economy.PayQuests(call.Account);
        response.QuestList = call.Account.Today.Quests.ConvertAll(quest => new QuestInfo
        {
            QuestID = quest.Index,
            Type = (sbyte)quest.Type,
            Value = quest.Value,
            AchieveCnt = (short)quest.Goal,
            CurrentCnt = (short)quest.Progress,
            isReward = Convert.ToSByte(quest.IsPaid),
        });
    }

    private static void LoadBattleTokens(Call call, BattleTokenSelect.Request request, BattleTokenSelect.Response response) =>
        response.BattleTokenInfo = call.Economy.BattleTokensOf(call.Account, call.Now);

    private static void OpenEgg(Call call, TokenBoxOpen.Request request, TokenBoxOpen.Response response)
    {
        var egg = (eBoxType)request.BoxType;
        // Picks the token and the limit that holds its price together. Any other box type is
        // refused here, before anything is spent.
        var (token, price) = egg switch
        {
            eBoxType.Silver => (eItemType.SilverToken, eMaxCount.BoxOpenSilverToken),
            eBoxType.Gold => (eItemType.GoldToken, eMaxCount.BoxOpenGoldToken),
            _ => throw new Refusal(ApiResultCode.BoxOpenFail),
        };
        // TrySpend checks and takes the price in one step; the egg is opened only when it
        // succeeds.
        Refusal.Unless(call.Account.Wallet.TrySpend(token, call.Rules.Limit(price)), ApiResultCode.BoxOpenNeedToken);
        response.RewardItemList = call.Economy.OpenEgg(call.Account, egg);
        // Read after the egg is opened, so the balance reflects both the price and anything the
        // egg changed.
        response.RemainToken = call.Account.Tokens(token);
    }

    /// <summary>
    /// A letter that expires exactly now already counts as expired, as in ClaimMail. Expired
    /// letters are only hidden here, not removed.
    /// </summary>
    private static IEnumerable<Letter> Mailbox(Call call) => call.Account.Mail.Where(letter => letter.Expires > call.Now);
}
