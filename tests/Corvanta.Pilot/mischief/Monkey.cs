using System.Diagnostics;

namespace Corvanta.Piloting;

/// <summary>A player with no plan and no patience, who taps, drags, types and presses Escape at random.</summary>
public sealed class Monkey(Pilot pilot)
{
    private const int RememberedMoves = 25;
    private const int MovesBetweenChecks = 250;

    private static readonly string[] Words =
        ["", " ", "a", "Monkey", "원숭이", "user_1", "{0}", "<b>", "😀", "12", "-1", new('9', 40)];

    /// <summary>What a player presses to get out of the screens that Escape doesn't close.</summary>
    private static readonly string[] WaysOut = ["Cancel", "Close", "Exit", "Leave", "Next", "Lobby"];

    private readonly Random random = new(pilot.Plan.Seed);
    private readonly Queue<string> lastMoves = new();
    private readonly Dictionary<string, int> timesTapped = [];

    /// <summary>The paths of the controls that it has tapped on purpose.</summary>
    public IReadOnlyCollection<string> Tapped => timesTapped.Keys;

    private static UI_Manager UI => UI_Manager.inst;

    private static bool IsHome =>
        Scenes.FindComponent<UI_Window_MainLobby>() is not null && UI is { CheckLobbyUIAllClouse: true, UIBackKeyState: true };

    /// <summary>Roams the lobby, and makes sure every now and then that nothing bars the way back to its Play button.</summary>
    public void Roam(int moves)
    {
        for (int made = 1; made <= moves; made++)
        {
            Move();
            if (made % MovesBetweenChecks == 0 || made == moves)
            {
                FindTheWayHome();
            }
        }
    }

    public void Move() => Explained(() =>
    {
        Vector2 point = AnyPoint();
        switch (random.Next(100))
        {
            case < 55:
                TapAControl();
                break;
            case < 70:
                Note($"tap at {point:0}");
                pilot.TapAt(point);
                break;
            case < 85:
                Drag(point);
                break;
            case < 88:
                Note($"wheel at {point:0}");
                pilot.Wheel(point, random.Next(-5, 6));
                break;
            case < 91:
                Type();
                break;
            default:
                Note("Escape");
                pilot.Back();
                break;
        }

        // Mostly it goes straight on, into running animations and open requests.
        pilot.Step(random.Next(4) == 0 ? random.Next(20) : 0);

        // Quitting only raises this flag, and nothing is lost by playing on.
        Device.QuitRequested = false;
    });

    /// <summary>Leaves whatever is open as a player would, and fails if that never frees the Play button and the back key.</summary>
    public void FindTheWayHome() => Explained(() =>
    {
        const float SecondsPerTry = 0.3f;
        for (var trying = Stopwatch.StartNew(); !IsHome || !pilot.CanTap(UI.MainLobbyWindows.PlayGameButton);)
        {
            if (trying.Elapsed > pilot.Patience)
            {
                throw new PilotException($"The input is stuck. The back key is {(UI.UIBackKeyState ? "on" : "off")}.");
            }

            StepOut();
            pilot.WaitUntil(() => !WebRequest.AreAnyOut);
            pilot.Wait(SecondsPerTry);
        }
    });

    private void StepOut()
    {
        if (UI is { UIBackKeyState: true, CheckLobbyUIAllClouse: false })
        {
            Note("Escape, to get out");
            pilot.Back();
        }
        else if (pilot.ReachableControls().ToArray() is [_, ..] controls)
        {
            Tap(Array.FindLast(controls, control => WaysOut.Any(control.Name.Contains)) ?? controls[random.Next(controls.Length)]);
        }
        else
        {
            pilot.TapAt(AnyPoint());
        }
    }

    /// <summary>Takes the less worn of two controls, which leads it into the far corners.</summary>
    private void TapAControl()
    {
        if (pilot.ReachableControls().ToArray() is not [_, ..] controls)
        {
            pilot.TapAt(AnyPoint());
            return;
        }

        Control chosen = random.GetItems(controls, 2).MinBy(control => timesTapped.GetValueOrDefault(control.SceneObject.Path))!;
        timesTapped[chosen.SceneObject.Path] = timesTapped.GetValueOrDefault(chosen.SceneObject.Path) + 1;
        Tap(chosen);
        if (random.Next(8) == 0)
        {
            Note("and again");
            pilot.TapAt(Input.PointerPosition);
        }
    }

    private void Tap(Control control)
    {
        Note($"tap {control.SceneObject.Path}");
        pilot.TapAt(Pilot.SpotOn(control.Rect)!.Value);
    }

    /// <summary>In a battle most drags start on a hero. Some are still held when Escape is pressed.</summary>
    private void Drag(Vector2 from)
    {
        if (Scenes.FindComponents<CHero_Base>() is [_, ..] heroes && Camera.Main is not null && random.Next(4) > 0)
        {
            from = BattleRoutes.PlaceOf(heroes[random.Next(heroes.Count)]);
        }

        Vector2 to = AnyPoint();
        Note($"drag from {from:0} to {to:0}");
        pilot.Press(from);
        pilot.MoveTo(to, random.Next(1, 6));
        if (random.Next(10) == 0)
        {
            Note("Escape in mid-drag");
            pilot.Back();
        }

        pilot.Release();
    }

    private void Type()
    {
        string word = Words[random.Next(Words.Length)];
        Note($"type '{word}'");
        if (pilot.ReachableControls().OfType<TextField>().FirstOrDefault() is { } field)
        {
            Tap(field);
        }

        Enumerable.Repeat(Key.Backspace, random.Next(Words[^1].Length)).ToList().ForEach(Input.FeedKey);
        pilot.Step();
        Input.FeedText(word);
        pilot.PressKey(Key.Enter);
    }

    private Vector2 AnyPoint() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    private void Note(string move)
    {
        lastMoves.Enqueue($"{Clock.Time:0.00} s: {move}");
        if (lastMoves.Count > RememberedMoves)
        {
            lastMoves.Dequeue();
        }
    }

    private void Explained(Action moves)
    {
        try
        {
            moves();
        }
        catch (PilotException failure)
        {
            throw new PilotException(string.Join(Environment.NewLine, [failure.Message, $"Seed {pilot.Plan.Seed}, after:", .. lastMoves]));
        }
    }
}
