/*
 * Raises a hero's power level in two taps: the first previews the next level's figures, the second
 * sends the request. bUpgradeReady tells the taps apart, and SetDetailInfoUI clears it. Success
 * and failure both clear isUpgradePending before they redraw, because ShowUpgradeButton reads it
 * to decide whether the button works.
 */
using KDM.CSPacket;

namespace Corvanta;

public sealed partial class UI_Window_HeroDetail
{
    private const float NoticeSeconds = 1f;

    [Stored] public Button Button_PowerLevelUp = null!;
    [Stored] public Label Text_NextPowerLevel = null!;
    [Stored] public Label Text_NeedMoney = null!;
    [Stored] public TweenAnimation buttonTween = null!;
    [Stored] public SceneObject LevelupArrow = null!;
    [Stored] public SceneObject LevelUpImageGroup = null!;
    [Stored] public SceneObject LevelupCompleteEffect = null!;

    /// <summary>The preview is showing, so the next tap buys.</summary>
    private bool bUpgradeReady;

    /// <summary>
    /// Belongs to the window and not to a hero: showing another hero while a request is out leaves
    /// the button disabled until the answer comes.
    /// </summary>
    private bool isUpgradePending;
    private Routine? LevelUpAniCoroutine;

    public void OnClick_PowerLevelUpButton()
    {
        SkillSpeechBubble.Hide();
        // Stops for a hero that the roster lacks as well as for one at the top level.
        if (HeroData is not { IsMaxPowerLevel: false } hero)
        {
            return;
        }

        if (!bUpgradeReady)
        {
            SetUpgradeReady();
        }
        else if (hero.IsPossibleLevelUp)
        {
            // Whether the coins suffice is for the server to say.
            isUpgradePending = true;
            Button_PowerLevelUp.Interactable = false;
            Network_Manager.inst.WebPacketSend<HeroUpgrade.Request, HeroUpgrade.Response>(
                new() { HeroID = (ulong)hero.HeroIndex }, ResponseHeroUpgrade, ResponseHeroUpgradeFail);
        }
        else
        {
            // Reached on the second tap; the redraw ends the preview, so another tap starts again
            // with a preview.
            UI_Manager.inst.InfoMessageView(Texts.Get("UI_HeroSelect_04"), NoticeSeconds);
            SetDetailInfoUI();
        }
    }

    private static IEnumerator StartLevelupAnim(CHero_Animator model)
    {
        model.UnitAnimator.Play("Idle");
        yield return Wait.EndOfFrame;
        model.SetState(eHeroAnimationType.WinMotion);
        // Holds back the return to idle until the animator has reached the looping part of the win
        // motion.
        yield return Wait.Until(() => model.UnitAnimator.StateName == "Win.WinLoop");
        model.SetState(eHeroAnimationType.Idle);
    }

    private void ShowUpgradeButton(HeroSheet hero)
    {
        bool isAtTop = HeroData is { IsMaxPowerLevel: true };
        Text_NextPowerLevel.Text = isAtTop ? "" : $"{Texts.Get("UI_HeroSelect_01")} : {hero.PowerLevel + 1}";
        // The price stands in the row of the current level, not in that of the level being bought.
        Text_NeedMoney.Text = isAtTop ? Texts.Get("UI_HeroSelect_03") : $"{hero.State.RequireCoin}";
        Button_PowerLevelUp.Interactable = HeroData is not null && !isAtTop && !isUpgradePending;
        LevelupArrow.SetActive(HeroData is { IsPossibleLevelUp: true });
        // Undoes the PlayForward of a preview.
        buttonTween.Rewind();
    }

    private void SetUpgradeReady()
    {
        bUpgradeReady = true;
        if (Sheet.Next is { } next)
        {
            ShowFigures(Sheet, next);
            Text_NextPowerLevel.Text = Texts.Get("UI_HeroSelect_02");
            buttonTween.PlayForward();
        }
    }

    private void ResponseHeroUpgrade(HeroUpgrade.Response answer)
    {
        isUpgradePending = false;
        Hero_Manager.inst.RefreshHeroData(answer.HeroInfo);
        UserData_Manager.inst.SetCoin(answer.RemainCoin);
        SetDetailInfoUI();
        UI_Manager.inst.UpdateCurrencyMenu();
        // Roster and coins are updated in any case, but the effects need the window open and still
        // on the hero that was upgraded.
        if (SceneObject.IsActive && answer.HeroInfo.CharacterID == HeroIndex)
        {
            CompletePowerLevelUp();
        }
    }

    private void ResponseHeroUpgradeFail(ApiResultCode result)
    {
        isUpgradePending = false;
        SetDetailInfoUI();
    }

    private void CompletePowerLevelUp()
    {
        // Hiding first switches an effect off and on again if it is still active from an earlier
        // level-up.
        foreach (var effect in (SceneObject[])[LevelUpImageGroup, LevelupCompleteEffect])
        {
            effect.Hide();
            effect.Show();
        }

        if (UI_Manager.inst.ModelCamera.InfoHeroView is { } model)
        {
            // Ends an earlier run, so that two routines don't drive the model at once.
            StopRoutine(LevelUpAniCoroutine);
            LevelUpAniCoroutine = StartRoutine(StartLevelupAnim(model));
        }

        GameSounds.Play(GameSounds.LevelUp);
    }
}
