using StartPos = Corvanta.UI_Window_MainLobby.eTweenStartPos;

namespace Corvanta.Content;

internal sealed partial class HomeRecipe
{
    // The row at its widest needs 1900 units; a narrower screen gets narrower eggs, map and Play, closer together, so that the
    // row still fits the least width at full size.
    private const float NarrowRowWidth = 1900;
    private const float RowY = 32;
    private const float EggWidth = 304;
    private const float NarrowEggWidth = 216;
    private const float MapWidth = 392;
    private const float NarrowMapWidth = 272;
    private const float PlayWidth = 400;
    private const float NarrowPlayWidth = 272;
    private const float PlayFaceWidth = 320;
    private const float QuestsWidth = 168;
    private const float NarrowQuestsWidth = 152;
    private const float PartyWidth = 160;
    private const float NarrowPartyWidth = 144;
    private const float Gap = 20;
    private const float NarrowGap = 16;

    // Play stands taller than the row; on a narrow screen it comes under the right hero's bar, so it stands less tall.
    private const float NarrowTallest = 168;

    // On a narrow screen the right hero's bar reaches the right edge's stamina at any height of the window, so the stamina
    // stands from the middle of the right edge, above the bar's medals and right of its power: the bar hangs from the middle too.
    private const float TokensY = 232;
    private const float TokensWidth = 400;
    private const float TokensHeight = 96;
    private const float TokensChipWidth = 240;
    private const float NarrowTokensWidth = 212;
    private const float NarrowTokensMargin = 12;
    private const float NarrowTokensY = -201;

    /// <summary>Quests and the eggs from the left corner, Play, the map and the party from the right, and the stamina above Play.</summary>
    private static SceneObject BottomRow(UI_Window_MainLobby home)
    {
        float[] leftWidths = [QuestsWidth, EggWidth, EggWidth];
        float[] narrowLeftWidths = [NarrowQuestsWidth, NarrowEggWidth, NarrowEggWidth];
        float[] rightWidths = [PlayWidth, MapWidth, PartyWidth];
        float[] narrowRightWidths = [NarrowPlayWidth, NarrowMapWidth, NarrowPartyWidth];
        return Ui.Group(
            "Bottom",
            [
                .. Lined(Anchor.BottomLeft, leftWidths, narrowLeftWidths, Quests(home), SilverEgg(home), GoldEgg(home)),
                .. Lined(Anchor.BottomRight, rightWidths, narrowRightWidths, Play(home), MapRecipes.LobbyButton(MapWidth, BarHeight, NarrowRowWidth, NarrowMapWidth), Party(home)),
                BattleTokens(home).At(Anchor.BottomRight, Ui.Margin, TokensY)
                    .AtWhenNarrow(NarrowRowWidth, Anchor.Right, NarrowTokensMargin, NarrowTokensY, NarrowTokensWidth, TokensHeight),
            ]);
    }

    /// <summary>Lines pieces up inwards from a bottom corner, at their widths on a wide screen and at the narrow ones on a narrow one.</summary>
    private static IEnumerable<SceneObject> Lined(Anchor corner, float[] widths, float[] narrowWidths, params SceneObject[] pieces)
    {
        float x = Ui.Margin;
        float narrowX = Ui.Margin;
        for (int i = 0; i < pieces.Length; i++)
        {
            float height = pieces[i].Rect().SizeDelta.Y;
            yield return pieces[i].At(corner, x, RowY, widths[i], height)
                .AtWhenNarrow(NarrowRowWidth, corner, narrowX, RowY, narrowWidths[i], MathF.Min(height, NarrowTallest));
            x += widths[i] + Gap;
            narrowX += narrowWidths[i] + NarrowGap;
        }
    }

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
        egg.At(Anchor.BottomLeft, -4, 14, 136, 160).Pivoted(Anchor.Bottom)
            .WhenNarrow(NarrowRowWidth, narrow => narrow.At(Anchor.BottomLeft, -4, 14, 112, 132).Pivoted(Anchor.Bottom)).With(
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
            name.OneLine().Across(Anchor.Bottom, 58, 32, 132, 12).WhenNarrow(NarrowRowWidth, narrow => narrow.Across(Anchor.Bottom, 58, 32, 108, 12)),
            bar.Across(Anchor.Bottom, 20, 36, 132, 14).WhenNarrow(NarrowRowWidth, narrow => narrow.Across(Anchor.Bottom, 20, 36, 108, 14)),
            egg,
            Ui.Badge("0").At(Anchor.TopLeft, 88, -28, 60, 60).Hidden().As(out openable))
            .Named($"{egg.Name}Card").Sized(EggWidth, BarHeight).Calls(egg.Get<Button>().Press);
    }

    private static SceneObject Party(UI_Window_MainLobby home) =>
        Ui.MenuButton("icon_party", "UI_Lobby_Party", Tone.Green, 160).Named("PartyButton").Calls(home.OnClick_CreateGameButton)
            .As(out home.FriendlyGameButton);

    // The narrow button has less room than its icon and caption at full size, so the two shrink together to fit it.
    private static SceneObject Play(UI_Window_MainLobby home) =>
        Ui.Button("UI_Lobby_Play", Tone.Gold, PlayWidth, 184, "icon_battle").Named("PlayButton").FaceFits(PlayFaceWidth)
            .Calls(home.OnClick_GamePlayButton).As(out home.PlayGameButton);

    private static SceneObject BattleTokens(UI_Window_MainLobby home) => Ui.Group(
        "BattleTokens",
        Ui.Label(TextSize.Small).OneLine().Aligned(Anchor.Right).Across(Anchor.Top, 0, 36, 0, 12).As(out home.TokenRefillTimeText),
        Ui.Chip("icon_token", TokensChipWidth).At(Anchor.BottomRight).Pivoted()
            .WhenNarrow(NarrowRowWidth, narrow => narrow.At(Anchor.BottomRight).Sized(NarrowTokensWidth, narrow.Rect().SizeDelta.Y).Pivoted())
            .As(out home.GetableTokenText).As(out home.BootyPositionObj[(int)StartPos.BattleToken])).Sized(TokensWidth, TokensHeight);
}
