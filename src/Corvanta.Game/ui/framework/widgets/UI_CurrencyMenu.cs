/*
 * Keeps the currency amounts on screen in step with UserData_Manager. The labels themselves are
 * the state: the current amount is parsed back out of the text, so there is no second copy to
 * maintain. Writes through Write are immediate and end a running animation, while CountUp starts
 * from what is showing and animates only upwards.
 */
namespace Corvanta;

/// <summary>The top bar's coins, gems and token doublers. An amount that has grown shakes its icon and counts up.</summary>
public sealed class UI_CurrencyMenu : Component
{
    public static readonly Vector2 IconRestPosition = new(-40, 0);

    private const float CountSeconds = 2;
    private const int ShakeSwings = 25;
    private static readonly Vector3 ShakeStrength = new(1, 25, 1);

    [Stored] public Image CoinImage = null!;
    [Stored] public Image DiaImage = null!;
    [Stored] public Image TokenDoublerImage = null!;
    [Stored] public Label CoinText = null!;
    [Stored] public Label DiaText = null!;
    [Stored] public Label TokenDoublerText = null!;

    public ulong CoinCnt
    {
        get => Read(CoinText);
        set => Write(CoinImage, CoinText, value);
    }

    public ulong DiaCnt
    {
        get => Read(DiaText);
        set => Write(DiaImage, DiaText, value);
    }

    public ulong TokenDoublerCnt
    {
        get => Read(TokenDoublerText);
        set => Write(TokenDoublerImage, TokenDoublerText, value);
    }

    private static UserData_Manager Player => UserData_Manager.inst;

    /// <summary>
    /// The clamp comes before the cast, because a negative count cast to ulong would turn into an
    /// enormous amount.
    /// </summary>
    private static ulong TokenDoublers => (ulong)Math.Max(0, Player.GetTokenDoubler);

    public void UpdateUI(bool bAnimation)
    {
        if (bAnimation)
        {
            UpdateCoin();
            UpdateDia();
            UpdateTokenDoubler();
        }
        else
        {
            CoinCnt = Player.GetCoin;
            DiaCnt = Player.GetDia;
            TokenDoublerCnt = TokenDoublers;
        }
    }

    public void UpdateCoin() => CountUp(CoinImage, CoinText, static () => Player.GetCoin);

    public void UpdateDia() => CountUp(DiaImage, DiaText, static () => Player.GetDia);

    public void UpdateTokenDoubler() => CountUp(TokenDoublerImage, TokenDoublerText, static () => TokenDoublers);

    /// <summary>
    /// A label that is empty or holds no plain number reads as 0, so a first count starts from
    /// there.
    /// </summary>
    private static ulong Read(Label label) => ulong.TryParse(label.Text, out ulong amount) ? amount : 0;

    /// <summary>Shows an amount at once. A count that is still running would overwrite it with a stale one, so it ends here.</summary>
    private static void Write(Image icon, Label label, ulong amount)
    {
        Tweens.Kill(label);
        Tweens.Kill(icon.Transform);
        // A shake that is cut short would leave the icon off its place, and the next one would
        // then start from there.
        icon.Rect.AnchoredPosition = IconRestPosition;
        label.Text = amount.ToString();
    }

    private static void CountUp(Image icon, Label label, Func<ulong> amount)
    {
        ulong target = amount();
        // A count interrupted at 225 goes on from 225. If the amount has dropped, say from 500 to
        // 300, the minimum is 300, which is written at once without animation.
        ulong shown = Math.Min(Read(label), target);
        Write(icon, label, shown);
        if (shown < target)
        {
            icon.Transform.Shake(ShakeStrength, ShakeSwings, CountSeconds).Eased(Ease.Linear);
            // The amount is read again at the end, so the label finishes on the player's current
            // value even if that changed during the count.
            Tweens.Value(label, () => 0f, ShowShare, 1f, CountSeconds).Eased(Ease.Linear).WhenDone(() => Write(icon, label, amount()));
        }

        // From 100 to 350, a share of 0.5 gives 100 + 125 = 225. The subtraction can't wrap, since
        // shown is below target here, and decimal keeps large amounts exact where float would
        // round them.
        void ShowShare(float share) => label.Text = (shown + (ulong)((target - shown) * (decimal)share)).ToString();
    }
}
