/*
 * Groups the widgets of one token display with its numbers. ViewUpdate stores the count and draws
 * nothing, so the widgets keep what they show until the holder of this object changes them.
 */
namespace Corvanta;

/// <summary>The widgets and numbers of one token display.</summary>
public sealed class TokenUIBase
{
    public eTokenType TokenType;
    public Image? TokenImage;
    public Image? RewardIconImage;
    public AnimatedProgressBar? ProgressBar;
    public Label? ProgressBarValue;
    public SceneObject? RewardCountRoot;
    public Label? RewardCount;
    public int TokenCount;
    public int RwardCount;
    public int ProgressMaxCount;

    public void ViewUpdate(eTokenType TokenType_, int TokenCount_) => TokenCount = TokenCount_;
}
