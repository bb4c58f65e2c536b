namespace Corvanta;

/// <summary>A window for after the battle that has no content of its own.</summary>
public sealed class UI_Window_BattleReward : UI_WindowBase;
