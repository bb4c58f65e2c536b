namespace Corvanta;

/// <summary>The widgets of one of the home screen's two eggs, and what its tokens make them show.</summary>
internal readonly record struct TokenEgg(
    Button Button, SceneObject Openable, AnimatedProgressBar Bar, Label Count, Label Max, int Tokens, int TokensPerBox)
{
    public int Boxes => Tokens / TokensPerBox;

    private Label OpenableText => Openable.FindInChildren<Label>(includeInactive: true)!;

    public void Draw(bool animates)
    {
        OpenableText.Number = Boxes;
        Openable.SetActive(Boxes > 0);
        WobbleIfReady();
        Bar.Draw((float)(Tokens % TokensPerBox) / TokensPerBox, animates);
        Count.Number = Tokens % TokensPerBox;
        Max.Number = TokensPerBox;
    }

    public void WobbleIfReady()
    {
        if (Boxes > 0)
        {
            Button.Get<TweenAnimation>().Play();
        }
        else
        {
            Button.Get<TweenAnimation>().Rewind();
        }
    }

    /// <summary>Counts one landed token onto what the labels show; the player's state already holds it.</summary>
    public void AddShownToken(bool animates)
    {
        int count = Count.Number + 1;
        if (count >= TokensPerBox)
        {
            count = 0;
            OpenableText.Number++;
            Openable.Show();
        }

        Count.Number = count;
        Bar.Draw((float)count / TokensPerBox, animates);
    }
}
