namespace Corvanta;

/// <summary>A battle's result for one client, as the game server is told it.</summary>
public static class BattleOutcome
{
    public const int Draw = 0;
    public const int Lose = 1;
    public const int Win = 2;

    public static string TextOf(int outcome) => outcome switch
    {
        Win => Texts.Get("UI_BattleResult_07"),
        Lose => Texts.Get("UI_BattleResult_08"),
        Draw => Texts.Get("UI_BattleResult_09"),
        _ => "",
    };

    /// <summary>The sprite of the result banner, or null for a number that is no outcome.</summary>
    public static string? BannerOf(int outcome) => outcome switch
    {
        Win => "UI01_WIN_Im",
        Lose => "UI01_LOSE_Im",
        Draw => "UI01_DRAW_Im",
        _ => null,
    };
}
