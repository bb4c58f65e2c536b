using System.Collections;

namespace Corvanta;

/// <summary>The bar over a hero's head. It also is where the hero's hit points are kept.</summary>
public sealed class CHero_Battle2DUI : PoolItem
{
    private const float PopUpSeconds = 1;

    [Stored] public SceneObject UIGrop = null!;

    /// <summary>The hit points for which the tick marks are laid out at scale 1.</summary>
    [Stored] public float MaxHPLint = 500;

    /// <summary>The hit points between two tick marks.</summary>
    [Stored] public float HPLine = 100;

    [Stored] public SceneObject HPLineObjectSet = null!;
    [Stored] public AnimatedProgressBar HPProgressBar = null!;
    [Stored] public Label[] DamageText = [];
    [Stored] public Label[] HealText = [];
    [Stored] public SceneObject[] DamageAniRoot = [];
    [Stored] public SceneObject[] HealAniRoot = [];
    [Stored] public CHero_Bufficon[] BuffIconSet = [];
    [Stored] public Image BarImage = null!;

    /// <summary>The rim around the bar, in its side's colour like the fill, so that the side shows at any hit points.</summary>
    [Stored] public Image BarFrameImage = null!;

    /// <summary>Counts the numbers popped in all bars, so that each showing of a pop-up is told from the one before, and the older first.</summary>
    private static int showings;

    /// <summary>The showing that each pop-up now shows.</summary>
    private readonly Dictionary<SceneObject, int> showingOf = [];

    public CHero_Base? TargetHero;
    public SceneObject? PositionTargetObj;
    public Canvas? Canvars;
    public eBattleUIViewType ViewUIType;
    public int UnitMaxHP;

    /// <summary>May be below 0.</summary>
    public int NowHP;

    public int GetNowHP => NowHP;

    public int GetMaxHP => UnitMaxHP;

    public void SetUIData(CHero_Base HeroData, SceneObject PosTarget, eBattleUIViewType ViewType)
    {
        if (ViewType == eBattleUIViewType.WorldType)
        {
            Transform.SetParent(PosTarget.Transform, keepWorldPose: false);
            Transform.LocalScale = Vector3.One;
            Transform.LocalPosition = Vector3.Zero;
            Transform.LocalRotation = Quaternion.Identity;
            UIGrop.Transform.LocalScale = Vector3.One;
            Canvars = PosTarget.Find<Canvas>();
        }

        TargetHero = HeroData;
        SetMaxHP(HeroData.HeroStateExcelData.HP);
        SetNowHP(UnitMaxHP);
        PositionTargetObj = PosTarget;
        ViewUIType = ViewType;
        Transform.SiblingIndex = 0;
    }

    public void SetMaxHP(int MaxHP)
    {
        UnitMaxHP = MaxHP;
        HPLineObjectSet.SetActive(false);
        if (MaxHP <= 0)
        {
            return;
        }

        // Each mark reaches from the bar's left end to its line, so scaling it moves the line.
        int marks = 0;
        foreach (Transform mark in HPLineObjectSet.Transform.Children)
        {
            mark.LocalScale = new Vector3(MaxHPLint / HPLine / (MaxHP / HPLine), 1, 1);
            mark.SceneObject.SetActive(++marks * HPLine < MaxHP);
        }

        HPLineObjectSet.SetActive(true);
    }

    public void SetNowHP(int NowHP)
    {
        this.NowHP = NowHP;
        HPProgressBar.animateBar = false;
        HPProgressBar.SetValue(NowHP, UnitMaxHP);
        HPProgressBar.animateBar = true;
    }

    public void SetNowHPAnimation(int NowHP)
    {
        this.NowHP = Math.Min(NowHP, UnitMaxHP);
        HPProgressBar.SetValue(this.NowHP, UnitMaxHP);
    }

    /// <summary>Which showing a pop-up is in, later ones counting higher; 0 when it has never shown.</summary>
    public int ShowingOf(SceneObject popUp) => showingOf.GetValueOrDefault(popUp);

    public void DamageFontAnimation(int DamageValue) => PopUp(DamageValue, DamageAniRoot, DamageText);

    public void HealFontAnimation(int HealValue) => PopUp(HealValue, HealAniRoot, HealText);

    public IEnumerator WaitForActiveFalse(SceneObject Object)
    {
        Object.SetActive(true);
        yield return Wait.Seconds(PopUpSeconds);
        Object.SetActive(false);
    }

    public void BuffIconUpdate()
    {
        HeroBuffData[] shown = [.. (TargetHero?.HeroBuff.All ?? []).Where(buff => !HeroEffects.IsNone(buff.ExcelData.BuffIcon))];
        for (int slot = 0; slot < BuffIconSet.Length; slot++)
        {
            BuffIconSet[slot].SceneObject.SetActive(slot < shown.Length);
            if (slot < shown.Length)
            {
                BuffSkillAbility.Param row = shown[slot].ExcelData;
                bool countsTurns = row.BuffType is BuffJoin.Always or BuffJoin.ReplacesGroup;
                BuffIconSet[slot].BuffIconUpdate(row.BuffIcon, countsTurns ? shown[slot].TurnCount : shown[slot].StackCount, row.BuffType);
            }
        }
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        foreach (SceneObject popUp in DamageAniRoot.Concat(HealAniRoot))
        {
            popUp.SetActive(false);
        }
    }

    private void PopUp(int value, SceneObject[] popUps, Label[] numbers)
    {
        int free = Array.FindIndex(popUps, popUp => !popUp.IsActiveSelf);
        if (free >= 0 && SceneObject.IsActive)
        {
            numbers[free].Text = value.ToString();
            showingOf[popUps[free]] = ++showings;
            StartRoutine(WaitForActiveFalse(popUps[free]));
        }
    }
}
