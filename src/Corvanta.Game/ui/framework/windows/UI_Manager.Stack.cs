namespace Corvanta;

public sealed partial class UI_Manager
{
    /// <summary>The window stack, top last.</summary>
    public readonly List<UI_WindowBase> OpenWindowList = [];

    public readonly List<UI_PopupBase> OpenPopupList = [];

    /// <summary>Windows and popups in the order of their opening; the back key closes the last.</summary>
    public readonly List<UI_Base> OpenUIList = [];

    public bool CheckLobbyUIAllClouse => OpenUIList.Count == 0;

    /// <summary>What the back key does with nothing listed, in place of asking whether to quit; a screen sets it for itself.</summary>
    public Action? BackWithNothingOpen { get; set; }

    /// <summary>Opens a window on top of the stack. The result, which the callback gets too, is null if it was open already.</summary>
    public UI_WindowBase? RequestWindowOpen(eUI eCategory, Action<UI_WindowBase?>? initAction = null)
    {
        var window = UIWindowOpen(GetInstancedUI(eCategory) as UI_WindowBase);
        initAction?.Invoke(window);
        if (OpenWindowList is [.., var covered, _])
        {
            covered.Hide();
        }

        return window;
    }

    public UI_WindowBase? UIWindowOpen(UI_WindowBase? WindowOpen_)
    {
        if (WindowOpen_ is null || WindowOpen_.IsInPool || OpenWindowList.Contains(WindowOpen_))
        {
            return null;
        }

        OpenWindowList.LastOrDefault()?.Hide();
        OpenWindowList.Add(WindowOpen_);
        WindowOpen_.Show();
        OpenUIList.Add(WindowOpen_);
        HideHome();
        return WindowOpen_;
    }

    /// <summary>Shows a popup; with <paramref name="bAddList"/> the back key closes it.</summary>
    public UI_PopupBase RequestPopupOpen(eUI eCategory, bool bAddList)
    {
        var popup = GetInstancedUI(eCategory) as UI_PopupBase ?? throw new ArgumentException($"{eCategory} is not a loaded popup.");
        popup.Show();
        if (bAddList)
        {
            List(popup);
        }

        return popup;
    }

    public void UIClose(UI_WindowBase WindowClouse_)
    {
        if (OpenWindowList.Contains(WindowClouse_))
        {
            WindowClouse_.Hide();
            OpenWindowList.Remove(WindowClouse_);
            OpenUIList.Remove(WindowClouse_);
        }

        if (OpenWindowList is [.., var top])
        {
            top.Show();
        }
        else
        {
            ShowHome();
        }
    }

    public void UIClose(UI_PopupBase PopupClouse_)
    {
        if (Unlist(PopupClouse_))
        {
            PopupClouse_.Hide();
        }
    }

    public void AllClousePopup()
    {
        foreach (var popup in OpenPopupList.ToList())
        {
            UIClose(popup);
        }
    }

    public void AllCloseWindow()
    {
        if (OpenWindowList.Count == 0)
        {
            return;
        }

        foreach (var window in OpenWindowList.ToList())
        {
            window.Hide();
            OpenUIList.Remove(window);
        }

        OpenWindowList.Clear();
        ShowHome();
    }

    /// <summary>The back action: closes what was listed last or, with nothing listed, asks whether to quit.</summary>
    public void LastOpenUIClouse()
    {
        switch (OpenUIList.LastOrDefault())
        {
            case null:
                (BackWithNothingOpen ?? OpenExitPopup)();
                break;
            case UI_PopupBase { UIType: eUIType.Popup } popup:
                UIClose(popup);
                break;
            case UI_WindowBase { UIType: eUIType.Window } window:
                UIClose(window);
                break;
        }
    }

    private void List(UI_PopupBase popup)
    {
        Unlist(popup);
        OpenPopupList.Add(popup);
        OpenUIList.Add(popup);
    }

    private bool Unlist(UI_PopupBase popup)
    {
        OpenUIList.Remove(popup);
        return OpenPopupList.Remove(popup);
    }
}
