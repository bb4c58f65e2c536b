namespace Corvanta;

/// <summary>The account levels.</summary>
public sealed class XPLevel() : KeyedTable<int, XPLevel.Param>(nameof(Param.Level), row => row.Level)
{
    public sealed class Param
    {
        public int Level;

        /// <summary>The experience that it takes to get here from the level below.</summary>
        public int RequireXP;

        public int RewardSilverToken;
    }
}
