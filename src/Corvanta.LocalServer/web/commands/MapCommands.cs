/*
 * Lists the battle maps, pays the reward for opening one and records which one the player
 * selected. Open and Select both pass through Reached, which refuses unknown maps and those still
 * out of reach. MapsOf is shared with the profile load, so both answers describe the maps alike.
 */
using KDM.CSPacket;

namespace Corvanta.LocalServer;

/// <summary>The map list.</summary>
internal static class MapCommands
{
    public static void AddTo(CommandRouter router)
    {
        router.Add<MapOpenInfoSelect.Request, MapOpenInfoSelect.Response>(List);
        router.AddOnce<MapOpen.Request, MapOpen.Response>(Open);
        router.Add<MapSelect.Request, MapSelect.Response>(Select);
    }

    /// <summary>Maps never close here; what ends with the day is the first-win reward.</summary>
    public static List<MapOpenInfo> MapsOf(Call call) =>
    [
        .. call.Rules.BattleMaps.Select(map => new MapOpenInfo
        {
            MapID = map.Index,
            OpenReward = call.Account.OpenedMaps.Contains(map.Index),
            FirstWinReward = call.Account.Today.MapsWon.Contains(map.Index),
            OpenTime = call.Now.Date,
            EndTime = call.Now.Date.AddDays(1),
        }),
    ];

    private static void List(Call call, MapOpenInfoSelect.Request request, MapOpenInfoSelect.Response response) =>
        response.MapInfoList = MapsOf(call);

    private static void Open(Call call, MapOpen.Request request, MapOpen.Response response)
    {
        var map = Reached(call, request.MapID);
        // Add marks the map as opened and reports whether it was new, so the reward below is paid
        // once per map.
        Refusal.Unless(call.Account.OpenedMaps.Add(map.Index), ApiResultCode.MapOpenAlready);
        call.Account.Wallet.Add(eItemType.SilverToken, map.OpenReward);
        response.RewardSilverToken = call.Account.Tokens(eItemType.SilverToken);
    }

    private static void Select(Call call, MapSelect.Request request, MapSelect.Response response) =>
        call.Account.SelectedMap = Reached(call, request.MapID).Index;

    private static MapBase.Param Reached(Call call, int index)
    {
        var map = call.Rules.FindMap(index) ?? throw new Refusal(ApiResultCode.MapOpenNo);
        // Equality is enough: a map that requires 100 medals opens at a BestMedals of exactly 100.
        Refusal.Unless(call.Account.BestMedals >= map.RequireMedal, ApiResultCode.MapOpenClosed);
        return map;
    }
}
