namespace Corvanta.LocalServer;

/// <summary>
/// Gives a profile made before profiles had passwords its first one. Nothing that travels proves such a profile, so only the
/// server's operator, at its console, or the client in the same process and data folder as the built-in server may do it.
/// </summary>
public static class FirstPasswords
{
    /// <summary>Sets the first password of the profile in the server's data folder, from the console; returns the exit code.</summary>
    public static int SetFromConsole(string dataFolder, string name)
    {
        string password = ReadPassword($"The first password of the profile {name}: ");
        if (!Console.IsInputRedirected && ReadPassword("The same again: ") != password)
        {
            Console.Error.WriteLine("The two passwords differ; nothing was changed.");
            return 1;
        }

        FirstPasswordOutcome outcome;
        using (var database = Database.Open(dataFolder))
        {
            outcome = Set(new Store(database), name, password);
        }

        Console.Error.WriteLine(outcome switch
        {
            FirstPasswordOutcome.Set => $"The profile {name} has its password now.",
            FirstPasswordOutcome.NoProfile => $"There is no profile {name} on this server.",
            FirstPasswordOutcome.HasPassword => $"The profile {name} has a password already; only its owner can change it.",
            _ => $"That password is not taken: it is {Profiles.ProblemOf(name, password) switch
            {
                PasswordProblem.TooShort => $"shorter than {Profiles.MinimumPasswordLength} characters",
                PasswordProblem.SameAsName => "the profile's name",
                _ => "among the first that anyone guesses",
            }}.",
        });
        return outcome == FirstPasswordOutcome.Set ? 0 : 1;
    }

    internal static FirstPasswordOutcome Set(Store store, string name, string password)
    {
        if (Profiles.ProblemOf(name, password) != PasswordProblem.None)
        {
            return FirstPasswordOutcome.WeakPassword;
        }

        // Hashed before the database is taken, which it would hold for as long.
        byte[] hash = Secrets.HashPassword(password);
        return store.Transact(() => store.FindIdentity(AuthType.Google, name) switch
        {
            null => FirstPasswordOutcome.NoProfile,
            var identity when store.SetFirstPassword(identity, hash) => FirstPasswordOutcome.Set,
            _ => FirstPasswordOutcome.HasPassword,
        });
    }

    // The password is not shown as it is typed; piped in, it is the first line.
    private static string ReadPassword(string prompt)
    {
        Console.Error.Write(prompt);
        if (Console.IsInputRedirected)
        {
            return Console.ReadLine() ?? "";
        }

        var typed = new System.Text.StringBuilder();
        for (var key = Console.ReadKey(intercept: true); key.Key != ConsoleKey.Enter; key = Console.ReadKey(intercept: true))
        {
            if (key.Key == ConsoleKey.Backspace)
            {
                typed.Length = Math.Max(0, typed.Length - 1);
            }
            else if (!char.IsControl(key.KeyChar))
            {
                typed.Append(key.KeyChar);
            }
        }

        Console.Error.WriteLine();
        return typed.ToString();
    }
}
