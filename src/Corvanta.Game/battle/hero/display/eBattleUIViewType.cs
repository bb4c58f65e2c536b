namespace Corvanta;

/// <summary>How a hit-point bar follows its hero.</summary>
public enum eBattleUIViewType
{
    None = 0,
    WorldType = 1,
    ScreenType = 2,
}
