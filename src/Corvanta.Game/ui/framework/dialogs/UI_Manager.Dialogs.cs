namespace Corvanta;

public sealed partial class UI_Manager
{
    public UI_Popup_OneButton? OneButtonPopup;
    public UI_Popup_TwoButton? TwoButtonPopup;

    /// <summary>Shows the one-button dialog. An action has to close it itself; without one, the button does.</summary>
    public void OpenOneButtonPopup(string Title_, string Message_, string Button_, Action? ButtonAction_, bool BackButtonClouse = true)
    {
        OneButtonPopup = RaiseDialog(OneButtonPopup, ScreenTemplates.OneButtonDialogPath, BackButtonClouse);
        OneButtonPopup.PopupOpenDataSetting(Title_, Message_, Button_, ButtonAction_, BackButtonClouse);
        OneButtonPopup.Show();
    }

    /// <summary>Shows the two-button dialog. An action has to close it itself; without one, its button does.</summary>
    public void OpenTwoButtonPopup(
        string Title_, string Message_, string LeftButton_, string RightButton_,
        Action? LeftButtonAction_, Action? RightButtonAction_, bool BackButtonClouse = true)
    {
        TwoButtonPopup = RaiseDialog(TwoButtonPopup, ScreenTemplates.TwoButtonDialogPath, BackButtonClouse);
        TwoButtonPopup.PopupOpenDataSetting(
            Title_, Message_, LeftButton_, RightButton_, LeftButtonAction_, RightButtonAction_, BackButtonClouse);
        TwoButtonPopup.Show();
    }

    public void ClouseOneButtonPopup() => OneButtonPopup?.Clouse();

    public void ClouseTwoButtonPopup() => TwoButtonPopup?.Clouse();

    /// <summary>Opens a link in the browser or, where none opens, tells the player and shows the address to type in.</summary>
    public void OpenLink(string link)
    {
        if (!Device.OpenLink(link))
        {
            OpenOneButtonPopup(Texts.Get("UI_Link_01"), Texts.Format("UI_Link_02", link), Texts.Get("UI_Lobby_10"), null, true);
        }
    }

    /// <summary>The way on from a failure that the game can't do without: try again, or quit.</summary>
    public void OpenRetryOrQuitPopup(string title, string message, Action retry)
    {
        var tables = ExcelData_Manager.inst;
        LiftScreenBlock();
        OpenTwoButtonPopup(
            title, message, tables.GetLocalTextString("Local_Network_Quit"), tables.GetLocalTextString("Local_Network_Retry"),
            Device.Quit, Retry, false);

        void Retry()
        {
            ClouseTwoButtonPopup();
            retry();
        }
    }

    /// <summary>Offers the way to the shop for something that the player has run out of.</summary>
    public void GotoShop(eShopOpenType Type_)
    {
        string? message = Type_ switch
        {
            eShopOpenType.Coin => Texts.Get("UI_GoShop_03"),
            eShopOpenType.TokenDoubler => Texts.Get("UI_GoShop_04"),
            eShopOpenType.TokenRefill => Texts.Get("UI_GoShop_05"),
            eShopOpenType.PremiumTokenRefill => Texts.Get("UI_GoShop_06"),
            _ => null,
        };
        if (message is not null)
        {
            OpenTwoButtonPopup(Texts.Get("UI_GoShop_01"), message, Texts.Get("UI_GoShop_02"), Texts.Get("UI_GoShop_07"), null, EnterShop);
            ContentNoti_Manager.inst.GoLobbyShopOpenType = eShopOpenType.None;
        }
    }

    /// <summary>Shows a server event, provided that its picture has been downloaded.</summary>
    public void EventPopupOpen(EventMessage? Data_)
    {
        if (Data_ is null || Prefab_Manager.inst.GetCDNTexture(Data_.ImageURL) is not { } picture)
        {
            return;
        }

        var popup = (UI_Popup_EventImage)RequestPopupOpen(eUI.Popup_EventImage, true);
        popup.SetImage(picture);
        popup.EventOpenURL = Data_.EventURL;
        popup.SetButtonText(Data_.ButtonText);
        popup.OpenAnimationStart();
    }

    internal void OpenExitPopup()
    {
        var tables = ExcelData_Manager.inst;
        OpenTwoButtonPopup(
            tables.GetLocalTextString("Local_UI_GameEnd_02"), tables.GetLocalTextString("Local_UI_GameEnd_01"),
            tables.GetLocalTextString("Local_UI_GameEnd_03"), tables.GetLocalTextString("Local_UI_GameEnd_04"), Device.Quit, null);
    }

    private void EnterShop()
    {
        ContentNoti_Manager.inst.LobbyEnterStopCoroutine();
        ClouseTwoButtonPopup();
        Network_Manager.inst.GetServerShopInfoSelect(answer =>
        {
            UserData_Manager.inst.SetShopInfo(answer);
            RequestWindowOpen(eUI.Shop);
        });
    }

    // There is one dialog of each kind, so a new message replaces the one that is showing.
    private T RaiseDialog<T>(T? dialog, string templatePath, bool isListed)
        where T : SharedDialog
    {
        if (dialog is null)
        {
            var template = BuiltIn.Load<SceneObject>(templatePath) ?? throw new BundleException(templatePath, "is not built in");
            dialog = template.Copy(Popup_Root.Transform).Get<T>();
            Settle(dialog.SceneObject, Popup_Root.Transform);
        }

        dialog.Clouse();
        if (isListed)
        {
            List(dialog);
        }

        dialog.Transform.MoveToFront();
        return dialog;
    }
}
