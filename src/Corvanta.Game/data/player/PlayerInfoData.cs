/*
 * Extends the public profile with the balances, win counts and tutorial step of the signed-in
 * player. SetServerData overwrites the whole profile, while SetBalances and SetUserPropertyInfo
 * refresh just the six balances from two different kinds of answer. Each setter copies absolute
 * values from the server, so applying the same answer twice changes nothing.
 */
using KDM.CSPacket;

namespace Corvanta;

/// <summary>The signed-in player's own profile, with the currencies.</summary>
public sealed class PlayerInfoData : UserInfoData
{
    /// <summary>The player's id on the lobby server.</summary>
    public uint NetPlayerID;

    public int MaxMedal;
    public ulong DiaFree;
    public ulong DiaCash;
    public ulong Coin;
    public sbyte SelectTeam;
    public int SilverToken;
    public int GoldToken;
    public int TokenDoubler;
    public int OneVsOneWinCount;
    public int TwoVsTwoWinCount;
    public int OneVsOneVsOneCount;
    public int TutorialStep;

    /// <summary>
    /// Takes the higher of the two counts, so a current count above the stored maximum is used at
    /// once: 120 current with a maximum of 100 gives 120.
    /// </summary>
    public int GetFinalMedalCount => Math.Max(CurrentMedal, MaxMedal);

    public void SetNetPlayerID(uint netPlayerID) => NetPlayerID = netPlayerID;

    public void SetServerData(PlayerInfo ServerData)
    {
        // The base prefix is needed: without it the call would bind to this overload, which takes
        // a PlayerInfo, and recurse without end.
        base.SetServerData(ServerData);
        MaxMedal = ServerData.MaxMedal;
        DiaCash = ServerData.DiaCash;
        DiaFree = ServerData.DiaFree;
        Coin = ServerData.Coin;
        SelectTeam = ServerData.LeaderTeam;
        SilverToken = ServerData.SilverToken;
        GoldToken = ServerData.GoldToken;
        TokenDoubler = ServerData.TokenDoubler;
        OneVsOneWinCount = ServerData.Win_1vs1;
        TwoVsTwoWinCount = ServerData.Win_2vs2;
        OneVsOneVsOneCount = ServerData.Win_1vs1vs1;
        TutorialStep = ServerData.TutorialStep;
    }

    /// <summary>Takes only the server's balances from its profile, leaving the heroes, medals and counts as they are.</summary>
    public void SetBalances(PlayerInfo ServerData)
    {
        DiaCash = ServerData.DiaCash;
        DiaFree = ServerData.DiaFree;
        Coin = ServerData.Coin;
        SilverToken = ServerData.SilverToken;
        GoldToken = ServerData.GoldToken;
        TokenDoubler = ServerData.TokenDoubler;
    }

    public void SetUserPropertyInfo(GetUserPropertyInfo.Response responseData)
    {
        // The same six fields as in SetBalances, so a new currency has to be added to both methods
        // and to SetServerData.
        DiaCash = responseData.DiaCash;
        DiaFree = responseData.DiaFree;
        Coin = responseData.Coin;
        SilverToken = responseData.SilverToken;
        GoldToken = responseData.GoldToken;
        TokenDoubler = responseData.TokenDoubler;
    }
}
