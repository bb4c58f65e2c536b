namespace Corvanta;

// The back key and the input cover are held by whoever needs them held: a popup, a pending command, a screen. Each holder
// gives back its own hold only, so a failure in one place can't free what another place still waits on.
public sealed partial class UI_Manager
{
    private readonly HashSet<object> backKeyHolders = [];
    private readonly HashSet<object> screenBlockHolders = [];
    private readonly HashSet<object> waitingHolders = [];

    /// <summary>Whether the back key is watched: the interface's own switch is on and nobody holds the key.</summary>
    public bool UIBackKeyState
    {
        get => m_BackKeyState && backKeyHolders.Count == 0;
        set => m_BackKeyState = value;
    }

    /// <summary>Keeps the back key off for <paramref name="holder"/> until it lets go.</summary>
    public void HoldBackKey(object holder) => backKeyHolders.Add(holder);

    public void ReleaseBackKey(object holder) => backKeyHolders.Remove(holder);

    public bool HoldsBackKey(object holder) => backKeyHolders.Contains(holder);

    /// <summary>Raises or lifts the interface's own cover, which one lift undoes however often it was raised.</summary>
    public void ScreenBlockImg(bool State_) => ScreenBlockImg(this, State_);

    /// <summary>Raises the cover that swallows all input for <paramref name="holder"/>, or lifts that holder's part of it.</summary>
    public void ScreenBlockImg(object holder, bool State_)
    {
        if (State_)
        {
            screenBlockHolders.Add(holder);
        }
        else
        {
            screenBlockHolders.Remove(holder);
        }

        Production_Root.ScrenBlockState(screenBlockHolders.Count > 0);
    }

    /// <summary>Lifts every hold on the cover, for a last dialog that must take taps whatever was under way.</summary>
    public void LiftScreenBlock()
    {
        screenBlockHolders.Clear();
        waitingHolders.Clear();
        Production_Root.WaitingState(false);
        Production_Root.ScrenBlockState(false);
    }

    /// <summary>Covers and shades the screen for <paramref name="holder"/>, and says at once that the game waits for the server.</summary>
    public void ShowWaiting(object holder)
    {
        waitingHolders.Add(holder);
        Production_Root.WaitingState(true);
        ScreenBlockImg(holder, true);
    }

    /// <summary>Lifts the cover of <paramref name="holder"/>; it stays shaded while others still wait.</summary>
    public void EndWaiting(object holder)
    {
        waitingHolders.Remove(holder);
        Production_Root.WaitingState(waitingHolders.Count > 0);
        ScreenBlockImg(holder, false);
    }
}
