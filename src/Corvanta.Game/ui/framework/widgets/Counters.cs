namespace Corvanta;

/// <summary>Small things that many screens do to their labels, bars and pooled children.</summary>
public static class Counters
{
    extension(Label label)
    {
        /// <summary>The text as a whole number; one that isn't a number reads as 0.</summary>
        public int Number
        {
            get => int.TryParse(label.Text, out int number) ? number : 0;
            set => label.Text = value.ToString();
        }
    }

    /// <summary>Sets a bar and whether it animates, from this change on.</summary>
    public static void Draw(this AnimatedProgressBar bar, float value, bool animates)
    {
        bar.animateBar = animates;
        bar.Value = value;
    }

    /// <summary>Returns every pooled child to its pool.</summary>
    public static void RecycleChildren(this Transform parent)
    {
        for (int i = parent.ChildCount - 1; i >= 0; i--)
        {
            parent.Children[i].Find<PoolItem>()?.Recycle();
        }
    }
}
