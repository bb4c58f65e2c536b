namespace Corvanta.LocalServer;

/// <summary>The mode of a battle as messages name it.</summary>
internal static class GameModes
{
    public static byte Of(MapBase.Param map, bool isFriendly) =>
        (byte)(map.MatchType + (isFriendly ? eGameMode.GM_1vs1_Friendly - eGameMode.GM_1vs1 : 0));
}
