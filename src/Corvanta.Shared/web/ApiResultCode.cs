namespace KDM.Shared;

/// <summary>The result of every web command.</summary>
public enum ApiResultCode
{
    // General
    Success = 0,
    Maintenance = 1,
    NotFoundData = 10,
    InvalidApiPath = 100,
    SystemError = 101,

    // Account
    InvalidAuthType = 1000,
    AlreadyRegister = 1001,
    NotThirdPartyRegisteredUser = 1002,
    NotRegisteredUser = 1003,
    NotExistsUser = 1004,
    InvalidLoginToken = 1005,
    VersionNotMatch = 1006,
    VersionBelow = 1007,
    GoogleLoginVerifyFail = 1008,
    ServerFull = 1009,

    /// <summary>Too many wrong sign-ins for one name from one address of late: it is shut for a minute.</summary>
    TooManyTries = 1010,

    /// <summary>
    /// Too many wrong sign-ins over all names, new accounts or questions whether a name is free from one address: it is shut
    /// for ten minutes.
    /// </summary>
    TooManyTriesFromHere = 1011,

    // Access
    NeedAccessToken = 1100,
    NotExistsAccessToken = 1101,
    DuplicatedLogin = 1102,
    DuplicatedPacket = 1103,
    DuplicateName = 1104,
    NotExistsReward = 1105,
    NeedMoney = 1106,
    PunishUser = 1107,

    // Heroes
    InvalidCharacter = 1200,
    ImpassibleCharacter = 1201,
    ExceedingPossibleNum = 1202,
    NotEnoughSkillPoint = 1203,
    AlreadyHaveHero = 1204,

    // Teams and upgrade
    TeamNumberOver = 1260,
    HeroUpgradeNeedPowerPoint = 1280,

    // Maps
    MapOpenNo = 1300,
    MapOpenClosed = 1301,
    MapOpenAlready = 1302,

    // Medal rewards
    MedalRewardAlreadyGet = 1320,
    MedalRewardIDInvalid = 1321,
    MedalRewardNotFound = 1322,
    MedalRewardOrderInvalid = 1323,

    // Friends
    FriendAlready = 1340,
    FriendFull = 1341,
    FriendNotFound = 1342,
    FriendRequestFull = 1343,
    FriendSelf = 1344,

    /// <summary>The player's earlier request to the same player is still waiting for an answer.</summary>
    FriendRequestAlready = 1345,

    // Token boxes
    BoxOpenFail = 1350,
    BoxOpenNeedToken = 1351,

    // Shop
    ShopBuyFail = 1400,
    ShopBuyNotFoundIndex = 1401,
    ShopBuyNeedCoin = 1402,
    ShopBuyNeedDia = 1403,
    ShopBuyAdsNeedTime = 1404,
    ShopNotFoundReward = 1405,
    ShopInfoNotFound = 1406,
    ShopFreeItemCountOver = 1407,
    ShopAlreadyDelivery = 1408,
    ShopVerifyFail = 1409,
    ShopLimitCount = 1410,

    // Names
    NameAlreadyExist = 1450,
    NameBanWord = 1451,
    NameMaxLength = 1452,
    NameNotPermit = 1453,
    NameSmallLength = 1454,

    // Quests
    QuestInvalid = 1460,
    QuestNeedCnt = 1461,
    QuestAlreadyReward = 1462,
    QuestRewardNotFound = 1463,

    // Mail
    PostNotFoud = 1470,
    PostExpireDate = 1471,
}
