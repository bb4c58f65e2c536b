namespace KDM.CSPacket;

/// <summary>Asks for the battle tokens and their next refill.</summary>
public static class BattleTokenSelect
{
    public sealed class Request : AuthorizedRequest;

    public sealed class Response : BaseResponse
    {
        public BattleToken BattleTokenInfo = null!;
    }
}
