/*
 * Draws the gold and silver eggs, opens their boxes through the server and keeps the battle token
 * countdown running. A click goes through RequestTokenBoxOpen to the server, and
 * ResponeTokenBoxOpen takes over the remaining tokens, redraws the eggs and shows the reward.
 * SetBattleTokenInfoUI starts a countdown that asks the server for new token data when it ends,
 * and the answer calls SetBattleTokenInfoUI again. The eggs are read from the player's state at
 * each use, while their labels may lag behind it as tokens fly in.
 */
using KDM.CSPacket;

namespace Corvanta;

// The two token eggs, and the battle tokens with their refill countdown.
public sealed partial class UI_Window_MainLobby
{
    /// <summary>
    /// Goes only into the text; whether the countdown runs depends on IsFull.
    /// </summary>
    private const int ShownBattleTokenLimit = 200;

    [Stored] public Button GoldEggButton = null!;
    [Stored] public Button SilverEggButton = null!;
    [Stored] public SceneObject OpenableGoldBoxObj = null!;
    [Stored] public SceneObject OpenableSilverBoxObj = null!;
    [Stored] public AnimatedProgressBar GoldTokenProgressBar = null!;
    [Stored] public AnimatedProgressBar SilverTokenProgressBar = null!;
    [Stored] public Label GoldTokenCountText = null!;
    [Stored] public Label SilverTokenCountText = null!;
    [Stored] public Label GoldTokenMax = null!;
    [Stored] public Label SilverTokenMax = null!;
    [Stored] public Label GetableTokenText = null!;
    [Stored] public Label TokenRefillTimeText = null!;

    public Action<int>? onEvent_OpenTokenEgg;

    /// <summary>
    /// Kept so that a redraw can stop the old countdown before it starts another.
    /// </summary>
    private Routine? refillCountdown;

    /// <summary>
    /// The number on the label, which is the tokens towards the next box and not the player's
    /// total.
    /// </summary>
    public int GoldTokenCnt
    {
        get => GoldTokenCountText.Number;
        set => GoldTokenCountText.Number = value;
    }

    public int SilverTokenCnt
    {
        get => SilverTokenCountText.Number;
        set => SilverTokenCountText.Number = value;
    }

    /// <summary>
    /// Built anew at each access with the tokens of that moment, so a copy kept across a change of
    /// the player's tokens would be out of date.
    /// </summary>
    private TokenEgg GoldEgg => new(
        GoldEggButton, OpenableGoldBoxObj, GoldTokenProgressBar, GoldTokenCountText, GoldTokenMax,
        Player.GetGoldToken, MaxValueClass.BoxOpenGoldToken);

    private TokenEgg SilverEgg => new(
        SilverEggButton, OpenableSilverBoxObj, SilverTokenProgressBar, SilverTokenCountText, SilverTokenMax,
        Player.GetSilverToken, MaxValueClass.BoxOpenSilverToken);

    /// <summary>
    /// With 23 tokens and 10 to a box, for example, the egg shows 2 boxes, a count of 3 and a bar
    /// at 0.3.
    /// </summary>
    public void SetGoldTokenUI(bool bAni) => GoldEgg.Draw(bAni);

    public void SetSilverTokenUI(bool bAni) => SilverEgg.Draw(bAni);

    public void OnClick_GoldBox() => RequestTokenBoxOpen(eBoxType.Gold, ResponeTokenBoxOpen);

    public void OnClick_SilverBox() => RequestTokenBoxOpen(eBoxType.Silver, ResponeTokenBoxOpen);

    /// <summary>
    /// The scene objects must be named exactly like the two properties, so renaming a property here
    /// also changes which object is recognised. Other objects are ignored.
    /// </summary>
    public void CheckBoxPointUp(SceneObject egg)
    {
        if (egg.Name is nameof(GoldEgg) or nameof(SilverEgg))
        {
            (egg.Name == nameof(GoldEgg) ? GoldEgg : SilverEgg).WobbleIfReady();
        }
    }

    /// <summary>
    /// Without a full box nothing is sent and the callback is not called. Both buttons lock so that
    /// a second tap can't send another request; ResponeTokenBoxOpen unlocks them, and a caller that
    /// passes a different callback has to see to that itself.
    /// </summary>
    public void RequestTokenBoxOpen(eBoxType boxType, Action<TokenBoxOpen.Response> answered)
    {
        if ((boxType == eBoxType.Gold && GoldEgg.Boxes > 0) || (boxType == eBoxType.Silver && SilverEgg.Boxes > 0))
        {
            GoldEggButton.Interactable = SilverEggButton.Interactable = false;
            Network_Manager.inst.WebPacketSimpleSend(new TokenBoxOpen.Request { BoxType = (byte)boxType }, answered);
        }
    }

    public void ResponeTokenBoxOpen(TokenBoxOpen.Response answer)
    {
        // Comes before the check of the result, so that a failed opening doesn't leave the eggs
        // locked.
        GoldEggButton.Interactable = SilverEggButton.Interactable = true;
        if (answer.Result != ApiResultCode.Success)
        {
            return;
        }

        var boxType = (eBoxType)answer.BoxType;
        if (boxType == eBoxType.Gold)
        {
            Player.SetGoldToken(answer.RemainToken);
        }
        else if (boxType == eBoxType.Silver)
        {
            Player.SetSilverToken(answer.RemainToken);
        }

        // Tokens still in the air land first, or they would be counted on top of the new state.
        ClearRewardAni();
        // The labels still stand where the last landing left them, so both eggs are drawn from the
        // player's state, not just the opened one.
        SetGoldTokenUI(false);
        SetSilverTokenUI(false);
        UI_Popup_RewardAcheive.Open(answer.RewardItemList, boxType, () =>
        {
            // Another window may have been opened while the answer was on its way.
            if (SceneObject.IsActiveSelf)
            {
                Show();
            }

            UI.UpdateCurrencyMenu();
        });
        onEvent_OpenTokenEgg?.Invoke(answer.BoxType);
    }

    public void SetBattleTokenInfoUI()
    {
        BattleTokenInfo tokens = Player.m_BattleTokenInfo;
        GetableTokenText.Text = $"{tokens.Count}/{ShownBattleTokenLimit}";
        TokenRefillTimeText.SetActive(!tokens.IsFull);
        // Each call replaces the countdown. Without this stop, every redraw would leave one more
        // running, and each would send its own request at the end.
        StopRoutine(refillCountdown);
        if (!tokens.IsFull && IsRunning)
        {
            refillCountdown = StartRoutine(CountDownToRefill(tokens.RefillTime, tokens.CountPerCharge));
        }
    }

    public void RequestBattleTokenSelect(Action<BattleTokenSelect.Response> succeeded) =>
        Network_Manager.inst.WebPacketSend(new BattleTokenSelect.Request(), succeeded);

    /// <summary>
    /// Measures against the server's time, so the device clock doesn't matter. Minutes are rounded
    /// up: 61 seconds left show as 2, 59 as 1. If the refill time has already passed, the loop is
    /// skipped and the server is asked at once.
    /// </summary>
    private IEnumerator CountDownToRefill(DateTime refillTime, int tokensPerRefill)
    {
        while (refillTime - Network_Manager.inst.GetServerTimeNow is { Ticks: >= 0 } left)
        {
            TokenRefillTimeText.Text = Texts.Format("UI_Lobby_07", (int)Math.Ceiling(left.TotalMinutes), tokensPerRefill);
            yield return Wait.Seconds(1);
        }

        RequestBattleTokenSelect(answer =>
        {
            Player.SetBattleTokenInfo(answer.BattleTokenInfo);
            SetBattleTokenInfoUI();
        });
    }
}
