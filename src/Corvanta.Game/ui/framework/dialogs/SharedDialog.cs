namespace Corvanta;

/// <summary>What the one- and the two-button dialog have in common: a title, a message, and their hold on the back key.</summary>
public abstract class SharedDialog : UI_PopupBase
{
    [Stored] public Label Title = null!;
    [Stored] public Label Message = null!;

    /// <summary>The panel, which takes <see cref="RoomySize"/> for a message that would have to shrink in its usual size.</summary>
    [Stored] public UiRect Frame = null!;
    [Stored] public Vector2 UsualSize;
    [Stored] public Vector2 RoomySize;

    /// <summary>Whether the back key closes the dialog. If not, the key is off for as long as the dialog shows.</summary>
    public bool BackButtonCheck = true;

    public override void Show()
    {
        if (BackButtonCheck)
        {
            UI_Manager.inst.ReleaseBackKey(this);
            UI_Manager.inst.UIBackKeyState = true;
        }
        else
        {
            UI_Manager.inst.HoldBackKey(this);
        }

        base.Show();
    }

    public override void Hide()
    {
        UI_Manager.inst.ReleaseBackKey(this);
        UI_Manager.inst.UIBackKeyState = true;
        base.Hide();
    }

    /// <summary>Closes this dialog, whatever else has been opened since.</summary>
    public void Clouse()
    {
        UI_Manager.inst.UIClose(this);
        if (SceneObject.IsActiveSelf)
        {
            Hide();
        }
    }

    protected void Fill(string title, string message, bool isListed)
    {
        Title.Text = title;
        Message.Text = message;
        BackButtonCheck = isListed;

        // Long words, such as a certificate's fingerprints, make a text shrink far below the size that reads.
        Frame.SizeDelta = UsualSize;
        if (Message.ShownSize < Message.Size)
        {
            Frame.SizeDelta = RoomySize;
        }
    }

    protected void Answer(Action? action) => (action ?? Clouse)();
}
