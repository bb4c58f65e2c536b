namespace Corvanta.Content;

/// <summary>The result window. Its first screen sets the two sides against each other, each on its half.</summary>
internal sealed partial class BattleResultRecipe : IRecipeBook
{
    private const float SideX = 490;
    private const float RowWidth = 840;
    private const float RowHeight = 448;
    private const float RowPitch = 430;
    private const float HeadRoom = 49;
    private const float SlotPitch = RowWidth / TeamInfo.SlotCount;
    private const float CaptionWidth = 236;
    private const float CaptionY = -206;
    private const float CaptionHeight = 80;

    // Below this canvas width a half of the window has less room than a row takes. Each side then stands about the middle of
    // its half, and its pictures, heroes and stands, shrink about each row's middle; the texts under them keep their size and
    // move closer together. The threshold leaves room for rounding at 16:9.
    private const float NarrowWidth = 1900;
    private const float NarrowScale = 0.78f;
    private const float NarrowCaptionWidth = 206;
    private const float NarrowCaptionHeight = 112;

    // Between the two sides; it shrinks with the heroes beside it.
    private const float VersusSize = 96;

    // With two rows a side, a name over a row would stand in the way of the jumps of a winning row, or of the one below it; so
    // the upper player's name goes by the window's top edge, in small text that fits between the margin and the highest
    // jump, and the lower one's under its captions.
    private const float UpperNameY = 482;
    private const float LowerNameY = -468;

    // A side's picture has one player's heroes in its upper half and the other's in its lower.
    private static readonly Rect UpperHalf = new(0, 0, 1, 0.5f);
    private static readonly Rect LowerHalf = new(0, 0.5f, 1, 0.5f);

    public void Register(Catalogue catalogue) => catalogue.Template(TemplatePaths.OfInterface(ScreenTemplates.BattleResult), Window);

    private static SceneObject Window()
    {
        var w = new UI_Window_BattleResult
        {
            WinRibbonColor = Palette.Gold,
            LoseRibbonColor = Color.Hex("#8591D6"),
            WinBGColor = Color.Hex("#4FB4FF"),
            LoseBGColor = Color.Hex("#454C86"),
            MyTemaModelView = new SceneObject[2],
            EnemyTemaModelView = new SceneObject[2],
            MyTeamInfoUIRoot = new SceneObject[2],
            EnemyTeamInfoUIRoot = new SceneObject[2],
        };
        SceneObject nicknames = Ui.Group("Nicknames");
        return Ui.Group(
            "Window",
            Ui.Sky().Blocking(),
            HeroRewards(w),
            Ui.Group(
                "ResultBG",
                Half(out w.MyTeamRays).Between(0, 0.5f).As(out w.MyTeamBGImage),
                Half(out w.EnemyTeamRays).Between(0.5f, 1).As(out w.EnemyTeamBGImage),
                Ui.Pattern(0.08f),
                Ui.Box(Palette.Ink).Down(Anchor.Centre, 0, 8),
                BattleHudRecipe.Versus(VersusSize)
                    .WhenNarrow(NarrowWidth, narrow => narrow.Sized(narrow.Rect().SizeDelta.X * NarrowScale, narrow.Rect().SizeDelta.Y * NarrowScale)))
                .As(out w.ResultBG),
            Ui.Group(
                "OwnOne",
                Team(nicknames, -SideX, 0, 1, out w.OneMyTeamHeroName, out w.OneMyTeamMedal, out w.OneMyTeamPowerLevel)
                    .As(out w.OneMyTeam),
                Headline(out w.GameResultText1)).As(out w.MyTeamInfoUIRoot[0]),
            Ui.Group(
                "OwnTwo",
                Team(nicknames, -SideX, 0, 2, out w.TwoMyTeamHeroName1, out w.TwoMyTeamMedal1, out w.TwoMyTeamPowerLevel1)
                    .As(out w.TwoMyTeam1),
                Team(nicknames, -SideX, 1, 2, out w.TwoMyTeamHeroName2, out w.TwoMyTeamMedal2, out w.TwoMyTeamPowerLevel2)
                    .As(out w.TwoMyTeam2),
                Headline(out w.GameResultText2)).As(out w.MyTeamInfoUIRoot[1]),
            Ui.Group(
                "EnemyOne",
                Team(nicknames, SideX, 0, 1, out w.OneEnemyTeamHeroName, out w.OneEnemyTeamMedal, out w.OneEnemyTeamPowerLevel)
                    .As(out w.OneEnemyTeam)).As(out w.EnemyTeamInfoUIRoot[0]),
            Ui.Group(
                "EnemyTwo",
                Team(nicknames, SideX, 0, 2, out w.TwoEnemyTeamHeroName1, out w.TwoEnemyTeamMedal1, out w.TwoEnemyTeamPowerLevel1)
                    .As(out w.TwoEnemyTeam1),
                Team(nicknames, SideX, 1, 2, out w.TwoEnemyTeamHeroName2, out w.TwoEnemyTeamMedal2, out w.TwoEnemyTeamPowerLevel2)
                    .As(out w.TwoEnemyTeam2)).As(out w.EnemyTeamInfoUIRoot[1]),
            Models(-SideX, 1, out w.MyTemaModelView[0], out w.MyTeam1ModelImg),
            Models(-SideX, 2, out w.MyTemaModelView[1], out w.MyTeam2ModelImg),
            Models(SideX, 1, out w.EnemyTemaModelView[0], out w.EnemyTeam1ModelImg),
            Models(SideX, 2, out w.EnemyTemaModelView[1], out w.EnemyTeam2ModelImg),
            nicknames,
            PlayerRewards(w),
            Confetti().As(out w.Confetti),
            Ui.Button("UI_BattleResult_02", Tone.Gold, 300, 96).Named("NextButton").At(Anchor.Bottom, 0, 12).Popping(0)
                .Calls(w.OnClick_ResultView).As(out w.ResultNextButton)).With(w);
    }

    private static SceneObject Half(out SceneObject rays) =>
        Ui.Box(Color.White).With(Ui.Rays(Color.White.WithAlpha(0.45f), 1500).As(out rays)).With(new Clip());

    /// <summary>Paper that tumbles down once, each time it is shown.</summary>
    private static SceneObject Confetti()
    {
        Color[] colors = [Palette.Gold, Palette.Green, Palette.Red, Palette.Power, Palette.Gem, Color.White];
        var random = new Random(1);
        float Between(float least, float most) => Maths.Lerp(least, most, random.NextSingle());

        return Ui.Group("Confetti", Enumerable.Range(0, 60).Select(i => Ui.Group(
                "Fall", Ui.Box(colors[i % colors.Length]).Sized(Between(18, 30), 14).Spinning(Between(0.6f, 1.6f)))
            .At(Anchor.Top, Between(-1100, 1100), -60, 0, 0)
            .With(new TweenAnimation
            {
                Kind = TweenKind.Move,
                To = new Vector3(Between(-200, 200), -1700, 0),
                Seconds = Between(2.5f, 4.5f),
                Delay = Between(0, 1.6f),
                Ease = Ease.Linear,
                RestartsOnEnable = true,
            })));
    }

    private static float RowY(int row, int rows) => (rows == 1 ? -10 : 38) + RowPitch * ((rows - 1) / 2f - row);

    private static float SlotX(int slot) => (slot - 1) * SlotPitch;

    private static SceneObject Headline(out Label text) =>
        Ui.Ribbon(Palette.Gold, Ui.Label(60).As(out text)).Named("Headline").At(Anchor.Top, 0, 16, 480, 112).Popping(0);

    private static SceneObject Models(float x, int rows, out SceneObject view, out TextureImage[] images)
    {
        var pictures = images = new TextureImage[rows];
        view = Ui.Group("Models", Enumerable.Range(0, rows).Select(row => Ui.View()
            .At(Anchor.Centre, 0, HeadRoom - row * RowPitch, RowWidth, RowHeight)
            .AtWhenNarrow(NarrowWidth, Anchor.Centre, 0, (HeadRoom * NarrowScale) - row * RowPitch, RowWidth * NarrowScale, RowHeight * NarrowScale)
            .Set<TextureImage>(image => (image.Uv, image.KeepsAspect) = (row == 0 ? UpperHalf : LowerHalf, false)).As(out pictures[row])));
        return OnSide(Ui.Group("ModelPlace", view.Sized(RowWidth, RowHeight)), x, RowY(0, rows));
    }

    private static SceneObject Stand() => Shrinking(Ui.Picture("result_stand"), 0, -180, RowWidth, 170);

    /// <summary>Places a picture about the middle of its row, and smaller, nearer to that middle, on a narrow window.</summary>
    private static SceneObject Shrinking(SceneObject picture, float x, float y, float width, float height) =>
        picture.At(Anchor.Centre, x, y, width, height)
            .AtWhenNarrow(NarrowWidth, Anchor.Centre, x * NarrowScale, y * NarrowScale, width * NarrowScale, height * NarrowScale);

    /// <summary>Places a piece of a side <paramref name="x"/> from the window's middle, and about the middle of the side's half on a narrow window.</summary>
    private static SceneObject OnSide(SceneObject piece, float x, float y) => piece.At(Anchor.Centre, x, y).WhenNarrow(NarrowWidth, narrow =>
    {
        var half = new Vector2(x < 0 ? 0.25f : 0.75f, 0.5f);
        narrow.Set<UiRect>(rect => (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (half, half, new Vector2(0, y)));
        return narrow;
    });

    private static SceneObject Team(
        SceneObject nicknames, float x, int row, int rows, out Label[] heroNames, out Label[] medals, out Label[] powerLevels)
    {
        const int slots = TeamInfo.SlotCount;
        var team = new ResultTeamRow { Captions = new SceneObject[slots] };
        var (names, counts, levels) = (heroNames, medals, powerLevels) = (new Label[slots], new Label[slots], new Label[slots]);
        // The power level and the medals share a line under the name; a narrow window's caption has no room for the top power
        // level beside more medals than the top rank asks, so there it grows a line taller and they go one under the other.
        var captions = Enumerable.Range(0, slots).Select(slot => Ui.Pill(
                Palette.Inset,
                Ui.Label(30).OneLine().Across(Anchor.Top, 4, 38, 20, 20)
                    .WhenNarrow(NarrowWidth, narrow => narrow.Across(Anchor.Top, 4, 38, 12, 12)).As(out names[slot]),
                Ui.Label(24).Tinted(Palette.Power).OneLine().At(Anchor.BottomLeft, 14, 6, 110, 32)
                    .WhenNarrow(NarrowWidth, narrow => narrow.Across(Anchor.Top, 42, 32, 12, 12)).As(out levels[slot]),
                Ui.Row(3, Ui.Icon("icon_medal", 30), Ui.Label(24).Sized(0, 32).Snug(64).As(out counts[slot]))
                    .At(Anchor.BottomRight, 14, 6, 94, 32)
                    .WhenNarrow(NarrowWidth, narrow => narrow.Across(Anchor.Bottom, 6, 32, 12, 12)))
            .At(Anchor.Centre, SlotX(slot), CaptionY, CaptionWidth, CaptionHeight)
            .AtWhenNarrow(
                NarrowWidth,
                Anchor.Centre,
                SlotX(slot) * NarrowScale,
                (CaptionY * NarrowScale) - ((NarrowCaptionHeight - CaptionHeight) / 2),
                NarrowCaptionWidth,
                NarrowCaptionHeight)
            .As(out team.Captions[slot]));
        float y = RowY(row, rows);
        float nameY = rows == 1 ? y + 280 : row == 0 ? UpperNameY : LowerNameY;
        nicknames.With(OnSide(Ui.Label(rows == 1 ? 56 : TextSize.Small).OneLine().Sized(520, 72), x, nameY)
            .Hidden().As(out team.PlayerName));
        return OnSide(Ui.Group("Team", [Stand(), .. captions]).Sized(0, 0), x, y).With(team);
    }
}
