using System.Text.Json;

namespace Corvanta.Piloting;

/// <summary>Battle after battle through the real server, with seeded teams on every map in turn and the pilot in the human seat.</summary>
public static class Soak
{
    private const int TeamSize = 3;

    /// <summary>Enough to be matched with computer players of the middle tier, who play about as well as the pilot.</summary>
    private const int Medals = 80;

    /// <summary>A battle that takes more turns than this is a stalemate.</summary>
    private const int MostTurns = 200;

    private const double Speed = 1000;

    /// <summary>A slow machine's frame: half the work, and harder on whatever depends on timing.</summary>
    private const float FrameSeconds = 1f / 30;

    /// <summary>Plays in one client. A hang or a logged error ends it with a <see cref="PilotException"/>.</summary>
    public static async Task<SoakRecord[]> Run(int seed, int battles)
    {
        using var journey = new Journey(options => options with { Seed = seed });
        journey.Notes["battles"] = $"{battles}";
        await journey.Fly(new FlightPlan { Seed = seed, TimeLimit = TimeSpan.FromMinutes(2 + battles) }, static pilot =>
        {
            var random = new Random(pilot.Plan.Seed);
            int battles = int.Parse(pilot.Hear("battles"));
            List<SoakRecord> records = [];
            TableSet tables = Tables();
            (pilot.Speed, pilot.FrameSeconds) = (Speed, FrameSeconds);
            pilot.Tap(pilot.ToLogin().GuestLogin);
            pilot.Become(CareerFor(0));
            pilot.SettleInLobby();
            while (records.Count < battles)
            {
                records.Add(Play(pilot, knocksOutBeforeDrop: random.Next(2) == 0));

                // The way back to the lobby loads the account again.
                pilot.WaitFor<UI_Window_BattleResult>();
                pilot.ChangeAccount(account => CareerFor(records.Count).Apply(account, pilot.Plan.Player));
                pilot.LeaveResult();
            }

            pilot.Tell("records", JsonSerializer.Serialize(records));

            Career CareerFor(int battle)
            {
                int[] heroes = [.. tables.Get<CharacterBase>().Rows.Select(hero => hero.index)];
                int[] maps =
                    [.. from row in tables.Get<MapBase>().Rows where row.MatchType != (int)eGameVsMode.Tutorial select row.Index];
                random.Shuffle(heroes);
                int map = maps[(pilot.Plan.Seed + battle) % maps.Length];
                return new Career { Team = heroes[..TeamSize], Map = map, MedalsPerHero = Medals };
            }
        });
        return JsonSerializer.Deserialize<SoakRecord[]>(journey.Notes["records"])!;
    }

    public static TableSet Tables() => TableSet.Load(Path.Combine(AppContext.BaseDirectory, "content"));

    private static SoakRecord Play(Pilot pilot, bool knocksOutBeforeDrop)
    {
        Battle_Manager battle = Battle_Manager.inst;
        Scene_GamePlay scene = pilot.ToBattle();
        CHero_Base[][] teams = [.. battle.AllUnits.GroupBy(unit => unit.TeamCode).Select(team => team.ToArray())];
        scene.onChangeTurnState += state =>
        {
            if (state == eTurnState.ScreenMove && (battle.m_TurnCount > MostTurns || Standing().Any(unit => unit.GetNowHP <= 0)))
            {
                IEnumerable<string> heroes = Standing().Select(unit => $"{unit.Name} has {unit.GetNowHP} at {unit.Transform.Position:F1}");
                Log.Error($"A stalemate, or a hero alive at 0, in turn {battle.m_TurnCount}: {string.Join(", ", heroes)}");
            }

            if (state == eTurnState.ScreenMove && scene.GetMapDropTurn() is > 0 and int due && due <= battle.m_TurnCount)
            {
                Log.Error($"The floor due in turn {due} is still there in turn {battle.m_TurnCount}.");
            }
        };

        // Where more than two play, a computer player drops out just before a floor's warning or its fall.
        KnockOut? knockOut = null;
        if (battle.BattleTeamList.Count > 2)
        {
            (int[] warnings, int[] drops) = KnockOut.FloorTurns();
            knockOut = KnockOut.BeforeTurns(scene, knocksOutBeforeDrop ? drops : warnings);
        }

        while (pilot.WaitForOwnTurn())
        {
            pilot.PlayTurn();
        }

        return new SoakRecord(
            UserData_Manager.inst.GetNowSelectMapData()!.Index,
            [.. teams.Select(team => team.Select(unit => unit.HeroIndex).ToArray())],
            Array.FindIndex(teams, team => team.Any(unit => unit.IsStanding)),
            battle.m_TurnCount + 1,
            teams.Sum(team => team.Count(unit => unit.IsFallen && unit.SaveDeadHP > 0)),
            knockOut?.PassedOver ?? 0);
    }

    private static IEnumerable<CHero_Base> Standing() => Battle_Manager.inst.AllUnits.Where(unit => unit.IsStanding);
}
