namespace KDM.Shared;

/// <summary>The battle modes; the friendly ones are numbered above the matched ones.</summary>
public enum eGameMode
{
    GM_1vs1 = 1,
    GM_2vs2 = 2,
    GM_1vs1vs1 = 3,
    GM_1vs1_Friendly = 4,
    GM_2vs2_Friendly = 5,
    GM_1vs1vs1_Friendly = 6,
}
