namespace Corvanta;

public sealed partial class UI_Manager
{
    private const float ErrorToastSeconds = 1f;

    public UIEntry_InfoMessage? InfoMessage;
    public UIEntry_NoticeMessage? NoticeMessage;

    /// <summary>True while the banner is up.</summary>
    public bool NoticeMessageState => NoticeMessage is { IsUp: true };

    /// <summary>Shows a toast. Like the banner, it exists from the first lobby on; before that, nothing shows.</summary>
    public void InfoMessageView(string Message_, float Sec_) => InfoMessage?.ViewMessage2(Message_, Sec_);

    public void NoticeMessageView(string Message_, float Sec_) => NoticeMessage?.ViewMessage(Message_, Sec_);

    /// <summary>Tells the player about those refusals of the web server that need no handling by the sender.</summary>
    public void NotifyServerErrorCode(BaseResponse? result)
    {
        if (result is null || InfoMessage is null)
        {
            return;
        }

        switch (result.Result)
        {
            case ApiResultCode.HeroUpgradeNeedPowerPoint:
                ShowErrorToast(Texts.Get("UI_HeroSelect_04"));
                break;
            case ApiResultCode.MedalRewardOrderInvalid:
                ShowErrorToast(Texts.Get("UI_MedalReward_03"));
                break;
            case ApiResultCode.ShopBuyNeedCoin:
                GotoShop(eShopOpenType.Coin);
                break;
            case ApiResultCode.ShopBuyNeedDia:
                ShowErrorToast(Texts.Get("UI_Shop_25"));
                break;
            case ApiResultCode.ShopLimitCount:
                ShowErrorToast(Texts.Get("UI_Shop_26"));
                break;
        }
    }

    private void ShowErrorToast(string message)
    {
        if (message.Length > 0)
        {
            InfoMessageView(message, ErrorToastSeconds);
        }
    }

    public void LoadNotices()
    {
        InfoMessage ??= UILoad<UIEntry_InfoMessage>(ScreenTemplates.Toast);
        NoticeMessage ??= UILoad<UIEntry_NoticeMessage>(ScreenTemplates.Banner);
        InfoMessage?.Show();
        NoticeMessage?.Show();
    }
}
