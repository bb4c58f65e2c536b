using StartPos = Corvanta.UI_Window_MainLobby.eTweenStartPos;

namespace Corvanta.Content;

internal sealed partial class HomeRecipe
{
    private static SceneObject Quests(UI_Window_MainLobby home) =>
        Ui.MenuButton("icon_quest", "UI_Lobby_Quests").Named("QuestButton").Calls(home.OnClick_QuestButton)
            .With(Ui.Marker(eNotiContentKey.DailyQuest)).As(out home.BootyPositionObj[(int)StartPos.QuestButton]);

    private static SceneObject SilverEgg(UI_Window_MainLobby home) => EggCard(
        home,
        Ui.Icon(RewardIcons.SilverEgg, 168).Named("SilverEgg").Calls(home.OnClick_SilverBox).As(out home.SilverEggButton),
        Ui.Text("UI_Lobby_SilverEgg", TextSize.Small),
        Ui.Bar(Palette.Blue).As(out home.SilverTokenProgressBar).With(Ui.Fraction(out home.SilverTokenCountText, out home.SilverTokenMax)),
        Ui.Icon("icon_token", 52).As(out home.SilverTokenImageObj),
        out home.OpenableSilverBoxObj);

    private static SceneObject GoldEgg(UI_Window_MainLobby home) => EggCard(
        home,
        Ui.Icon(RewardIcons.GoldEgg, 168).Named("GoldEgg").Calls(home.OnClick_GoldBox).As(out home.GoldEggButton),
        Ui.Text("UI_Lobby_GoldEgg", TextSize.Small),
        Ui.Bar(Palette.Gold).As(out home.GoldTokenProgressBar).With(Ui.Fraction(out home.GoldTokenCountText, out home.GoldTokenMax)),
        Ui.Icon("icon_token_gold", 52).As(out home.GoldTokenImageObj),
        out home.OpenableGoldBoxObj);

    /// <summary>The egg is the button and rocks when it is ready; a tap on the rest of its card presses it too.</summary>
    private static SceneObject EggCard(
        UI_Window_MainLobby home, SceneObject egg, SceneObject name, SceneObject bar, SceneObject token, out SceneObject openable)
    {
        egg.At(Anchor.BottomLeft, -4, 14, 136, 160).Pivoted(Anchor.Bottom).With(
            new PointerTrigger { Up = Binding.To<SceneObject>(home.CheckBoxPointUp) },
            new TweenAnimation
            {
                Kind = TweenKind.Scale,
                From = Vector3.One,
                To = new Vector3(1.08f, 1.16f, 1),
                Seconds = 0.32f,
                Repeats = Tween.Forever,
                RepeatMode = RepeatMode.BackAndForth,
            });
        return Ui.Button(
            Tone.Navy,
            token.At(Anchor.TopRight, 60, 12).Pivoted(),
            name.OneLine().Across(Anchor.Bottom, 58, 32, 132, 12),
            bar.Across(Anchor.Bottom, 20, 36, 132, 14),
            egg,
            Ui.Badge("0").At(Anchor.TopLeft, 88, -28, 60, 60).Hidden().As(out openable))
            .Named($"{egg.Name}Card").Sized(304, BarHeight).Calls(egg.Get<Button>().Press);
    }

    private static SceneObject Party(UI_Window_MainLobby home) =>
        Ui.MenuButton("icon_party", "UI_Lobby_Party", Tone.Green, 160).Named("PartyButton").Calls(home.OnClick_CreateGameButton)
            .As(out home.FriendlyGameButton);

    private static SceneObject Play(UI_Window_MainLobby home) =>
        Ui.Button("UI_Lobby_Play", Tone.Gold, 400, 184, "icon_battle").Named("PlayButton").Calls(home.OnClick_GamePlayButton)
            .As(out home.PlayGameButton);

    private static SceneObject BattleTokens(UI_Window_MainLobby home) => Ui.Group(
        "BattleTokens",
        Ui.Label(TextSize.Small).OneLine().Aligned(Anchor.Right).Across(Anchor.Top, 0, 36, 0, 12).As(out home.TokenRefillTimeText),
        Ui.Chip("icon_token", 240).At(Anchor.BottomRight).Pivoted().As(out home.GetableTokenText)
            .As(out home.BootyPositionObj[(int)StartPos.BattleToken])).Sized(400, 96);
}
