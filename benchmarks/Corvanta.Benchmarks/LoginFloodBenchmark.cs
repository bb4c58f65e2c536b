/*
 * Measures how much a flood of password logins slows down one uninvolved player. An owner first
 * links a profile to a password, and 64 connections then sign in to it over and over while the
 * player sends 300 commands in sequence. Only the player's times are reported, and the flood lasts
 * until the last of them is in.
 */
using System.Diagnostics;
using Corvanta.LocalServer.Tests;
using KDM.CSPacket;
using KDM.CSPacket.Auth;
using KDM.Shared;

namespace Corvanta.Benchmarks;

/// <summary>How long another player's commands take while a crowd signs in to a profile by its password, all at once.</summary>
internal sealed class LoginFloodBenchmark : IBenchmark
{
    private const int Connections = 64;
    private const int Commands = 300;
    private const string Password = "a flood of logins";

    public IEnumerable<Figure> Run()
    {
        var folder = Directory.CreateTempSubdirectory("corvanta");
        try
        {
            using var server = new ServerProcess(folder.FullName);
            double[] times = Flood(server.Address).Result;
            // Of 300 sorted times this takes index 297, so two stand above it.
            return [new Figure("web_command_p99_during_login_flood_ms", Measure.Percentile(times, 99), "ms")];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static async Task<double[]> Flood(string address)
    {
        var owner = await WebPlayer.SignUp(address);
        // The profile has to exist before the crowd starts, since its logins name the same account
        // and password.
        await owner.Do(new PlatformAccountLink.Request
        {
            AuthType = AuthType.Google, SocialID = "crowd", LoginToken = Password, AuthCode = Profiles.NewProfileCode,
        });
        var player = await WebPlayer.SignUp(address);
        // Thirty commands whose times are dropped, so that first-call costs do not count against
        // the flood.
        await Play(player, Commands / 10);

        using var stop = new CancellationTokenSource();
        var login = new Login.Request { AuthType = AuthType.Google, UserName = "crowd", LoginToken = Password, AuthCode = Profiles.ProfileCode };
        // ToArray starts the logins now. Left lazy, the query would first run at WhenAll, after
        // the player had been timed without any crowd.
        var crowd = Enumerable.Range(0, Connections).Select(_ => Task.Run(async () =>
        {
            var device = new WebPlayer(address);
            while (!stop.IsCancellationRequested)
            {
                await device.Do(login);
            }
        })).ToArray();

        double[] times = await Play(player, Commands);
        await stop.CancelAsync();
        // Each connection finishes the login it is in, so none is cut off when the server is
        // disposed. A login that threw surfaces here and fails the benchmark.
        await Task.WhenAll(crowd);
        return times;
    }

    private static async Task<double[]> Play(WebPlayer player, int commands)
    {
        BaseRequest[] visit = [new GetUserInfo.Request(), new QuestSelect.Request(), new GetUserPropertyInfo.Request()];
        var times = new double[commands];
        for (int i = 0; i < commands; i++)
        {
            long start = Stopwatch.GetTimestamp();
            await player.Do(visit[i % visit.Length]);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times;
    }
}
