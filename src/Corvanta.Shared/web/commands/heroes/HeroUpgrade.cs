namespace KDM.CSPacket;

/// <summary>Raises the power level of a hero, named by its index.</summary>
public static class HeroUpgrade
{
    public sealed class Request : AuthorizedRequest
    {
        public ulong HeroID;
    }

    public sealed class Response : BaseResponse
    {
        public CharacterInfo HeroInfo = null!;
        public ulong RemainCoin;
    }
}
