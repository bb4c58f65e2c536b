namespace Corvanta;

/// <summary>The state of one kind of lobby marker.</summary>
public sealed class NotiData
{
    public eNotiContentKey NotiKey;
    public eNotiType NotiType;
    public eNotiDataCheckType DataCheckType;

    /// <summary>Fresh data has been asked for at least once.</summary>
    public bool OneDataCheck;

    public int NotiCount;
    public bool NotiNew;

    public bool IsShown => NotiType == eNotiType.CountType ? NotiCount != 0 : NotiNew;

    public bool WantsFreshData => DataCheckType switch
    {
        eNotiDataCheckType.One => !OneDataCheck,
        eNotiDataCheckType.FalseCehck => !NotiNew,
        _ => true,
    };
}
