namespace Corvanta;

/// <summary>A window for before the battle that has no content of its own.</summary>
public sealed class UI_Window_BattleIntro : UI_WindowBase;
