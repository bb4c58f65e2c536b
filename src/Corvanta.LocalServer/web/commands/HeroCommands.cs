/*
 * Changes an account's teams and raises its heroes' levels. Team commands find their team through
 * TeamOf, which refuses a number the account lacks, and write straight into the account's own
 * data. An upgrade checks everything it needs before it takes points and raises the level.
 */
using KDM.CSPacket;

namespace Corvanta.LocalServer;

/// <summary>Teams and upgrades.</summary>
internal static class HeroCommands
{
    public static void AddTo(CommandRouter router)
    {
        router.Add<TeamSave.Request, TeamSave.Response>(SaveSlot);
        router.Add<LeaderTeamChoice.Request, LeaderTeamChoice.Response>(ChooseTeam);
        router.AddOnce<HeroUpgrade.Request, HeroUpgrade.Response>(Upgrade);
    }

    private static void SaveSlot(Call call, TeamSave.Request request, TeamSave.Response response)
    {
        int[] team = TeamOf(call.Account, request.TeamNumber);
        Refusal.Unless(request.Slot is >= 1 and <= Rules.TeamSize, ApiResultCode.ExceedingPossibleNum);
        Refusal.Unless(call.Account.FindHero(request.CharacterID) != null, ApiResultCode.InvalidCharacter);

        // A hero that is in the team already changes places, so a team never holds one twice.
        team.AsSpan().Replace(request.CharacterID, team[request.Slot - 1]);
        // With 3, 5, 8 in the first slots, putting 8 in slot 1 first turns the old 8 into 3, then
        // writes 8: 8, 5, 3. A hero new to the team just replaces the one there.
        team[request.Slot - 1] = request.CharacterID;
    }

    private static void ChooseTeam(Call call, LeaderTeamChoice.Request request, LeaderTeamChoice.Response response)
    {
        // Called only for its refusal, so that LeaderTeam never gets a number without a team.
        TeamOf(call.Account, request.TeamNumber);
        call.Account.LeaderTeam = request.TeamNumber;
    }

    private static void Upgrade(Call call, HeroUpgrade.Request request, HeroUpgrade.Response response)
    {
        // An id too large for an int becomes int.MaxValue instead of wrapping round to another
        // hero's id.
        var hero = call.Account.FindHero(int.CreateSaturating(request.HeroID)) ?? throw new Refusal(ApiResultCode.InvalidCharacter);
        var price = call.Rules.NextUpgrade(hero) ?? throw new Refusal(ApiResultCode.ImpassibleCharacter);
        Refusal.Unless(hero.Points >= price.RequirePowerPoint, ApiResultCode.HeroUpgradeNeedPowerPoint);
        // TrySpend takes the coins as it checks them, so it comes after the points check.
        Refusal.Unless(call.Account.Wallet.TrySpend(eItemType.Coin, price.RequireCoin), ApiResultCode.ShopBuyNeedCoin);
        hero.Points -= price.RequirePowerPoint;
        hero.Level++;
        response.HeroInfo = call.Account.View(hero);
        response.RemainCoin = (ulong)call.Account.Wallet[eItemType.Coin];
    }

    /// <summary>
    /// Teams are numbered from 1; number 0 gives index -1, which yields null and is refused like
    /// one too high.
    /// </summary>
    private static int[] TeamOf(Account account, int number) =>
        account.Teams.ElementAtOrDefault(number - 1) ?? throw new Refusal(ApiResultCode.TeamNumberOver);
}
