/*
 * Measures a server process from outside, first its start and then its answers under load. Five
 * servers are started one after another for the time to a first answer. One more then serves a
 * hundred clients at once, each sending its next command as soon as the last is answered. The
 * times of all clients are pooled before the median and the 99th percentile are taken.
 */
using System.Diagnostics;
using Corvanta.LocalServer.Tests;
using KDM.CSPacket;
using KDM.CSPacket.Auth;
using KDM.Shared;

namespace Corvanta.Benchmarks;

/// <summary>The server as a process of its own: how soon it answers, and how fast with a hundred clients that never pause.</summary>
internal sealed class LocalServerBenchmark : IBenchmark
{
    private const int Starts = 5;
    private const int Clients = 100;
    private const int Rounds = 30;

    public IEnumerable<Figure> Run()
    {
        var folder = Directory.CreateTempSubdirectory("corvanta");
        try
        {
            // Each start has a folder of its own, so none finds what an earlier one left. The
            // query is lazy and runs one item at a time, so each server is disposed before the
            // next one starts.
            double start =
                Measure.Median(Enumerable.Range(0, Starts).Select(run => TimeToFirstAnswer(Path.Combine(folder.FullName, $"{run}"))));
            using var server = new ServerProcess(folder.FullName);
            double[] times = Crowd(server.Address).Result;
            return
            [
                new Figure("server.first_answer", start, "ms"),
                new Figure("server.command_100_clients.median", Measure.Median(times), "ms"),
                new Figure("server.command_100_clients.p99", Measure.Percentile(times, 99), "ms"),
            ];
        }
        finally
        {
            // The server declared inside the try is disposed before this runs, so the folder goes
            // after the process that uses it.
            folder.Delete(recursive: true);
        }
    }

    private static double TimeToFirstAnswer(string folder)
    {
        var watch = Stopwatch.StartNew();
        using var server = new ServerProcess(folder);
        new WebPlayer(server.Address).Do(new VersionCheck.Request { Version = GameVersion.ClientVersionString }).Wait();
        // Read before the server is disposed, so the time covers starting the process and one
        // answered command but not the shutdown.
        return watch.Elapsed.TotalMilliseconds;
    }

    private static async Task<double[]> Crowd(string address)
    {
        // Everyone has signed up before the first command is sent, so sign-ups never compete with
        // timed commands.
        var players = await Task.WhenAll(Enumerable.Range(0, Clients).Select(_ => WebPlayer.SignUp(address)));

        // The first rounds compile each command, which is paid once per run of the server.
        await Task.WhenAll(players.Select(player => Play(player, rounds: 2)));
        return [.. (await Task.WhenAll(players.Select(player => Play(player, Rounds)))).SelectMany(times => times)];
    }

    /// <summary>
    /// Sends the visits one command at a time and returns a time for each. A player with Id 17
    /// skips 7 commands, so over 30 rounds it begins with the shop purchase and sends 293 of the
    /// 300.
    /// </summary>
    private static async Task<List<double>> Play(WebPlayer player, int rounds)
    {
        var times = new List<double>();

        // Each client is at another point of its visit, as players are, rather than all asking for the same thing in step.
        foreach (BaseRequest request in Enumerable.Range(0, rounds).SelectMany(Visit).Skip((int)player.Id % Visit(0).Length))
        {
            long start = Stopwatch.GetTimestamp();
            await player.Try(request);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return times;
    }

    /// <summary>
    /// The round changes the team commands, so that successive saves differ: round 4 asks for
    /// character 2 and team 2.
    /// </summary>
    private static BaseRequest[] Visit(int round) =>
    [
        new GetUserInfo.Request(),
        new ShopInfoSelect.Request(),
        new QuestSelect.Request(),
        new PostSelect.Request(),
        new FriendSelect.Request { RequestType = 1 },
        new TeamSave.Request { TeamNumber = 1, Slot = 1, CharacterID = 1 + round % 3 },
        new LeaderTeamChoice.Request { TeamNumber = (sbyte)(1 + round % 3) },
        new ShopItemBuy.Request { ShopCategory = eShopCategory.Box, ShopItemIndex = 101 },
        new RankingSelect.Request { IsGlobal = true },
        new GetUserPropertyInfo.Request(),
    ];
}
