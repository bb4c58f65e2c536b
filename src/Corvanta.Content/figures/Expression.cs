namespace Corvanta.Content;

/// <summary>The pages of a figure's face. Neighbours look alike, because a cross-fade leafs through those in between.</summary>
internal enum Expression
{
    Fierce = -1,
    Calm,
    Blink,
    Happy,
    Sad,
    Hurt,
}
