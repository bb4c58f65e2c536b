/*
 * Drives the blocking HTTP helpers and their routine versions against a local web server whose
 * answer depends on the path. Ordinary paths echo, /broken echoes with status 500, /silent never
 * answers and /silent-once ignores its first request. Blocking calls return directly, whereas
 * routines are started on a scene object and advance only as the game loop is stepped. The tests
 * can therefore run minutes of game time quickly, or hold the clock still while real requests are
 * out.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Corvanta.Engine.Tests;
using KDM.Shared;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Corvanta.Game.Tests;

/// <summary>Runs the older HTTP calls against a server that sends a POST's body back, and any other request's method and path.</summary>
public sealed class OlderHttpCallTests : EngineTest
{
    private static readonly EventData Sample = new() { ID = 7, isPopup = true };

    private readonly WebApplication server;
    /// <summary>
    /// Filled on the server's threads and read by the test, hence the concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<string> commandIds = [];

    public OlderHttpCallTests()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // Port 0 lets the system choose a free port, so the address is known only once the server
        // has started.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        server = builder.Build();
        server.Run(context =>
        {
            // The order of the conditions matters: IsFirstSend records a command id as a side
            // effect, and runs for /silent-once alone.
            if (context.Request.Path == "/silent" || (context.Request.Path == "/silent-once" && IsFirstSend(context.Request)))
            {
                // The request hangs until the client gives up, and the abort then ends the delay.
                return Task.Delay(Timeout.Infinite, context.RequestAborted);
            }

            context.Response.StatusCode = context.Request.Path == "/broken" ? 500 : 200;
            return HttpMethods.IsPost(context.Request.Method)
                ? context.Request.Body.CopyToAsync(context.Response.Body)
                : context.Response.WriteAsync($"\"{context.Request.Method} {context.Request.Path}\"");
        });
        server.StartAsync().Wait();
    }

    private string Url => server.Urls.Single();

    public override void Dispose()
    {
        ((IDisposable)server).Dispose();
        base.Dispose();
    }

    [Fact]
    public void BlockingCallsJoinTheirPathsPackTheirBodiesAndReturnAnErrorStatus()
    {
        Assert.Equal("GET /b/c", HttpUtility2.HttpGet<string>(Url, "b", "c"));
        // Tuple elements are evaluated from left to right, so the out variable is filled before it
        // is read.
        Assert.Equal((HttpStatusCode.OK, "\"DELETE /d\""), (HttpUtility2.HttpDelete(Url, "d", out string deleted), deleted));
        Assert.Equal(7, HttpUtility2.HttpPost<EventData>(Url, Sample, "p")!.ID);
        // The server echoes the body, so this shows the packed text that was sent, while the call
        // below gives the plain JSON of the same object.
        Assert.Equal(NetFunction.ToCompressedJson(Sample), HttpUtility2.HttpPostBase(Url, Sample, security: true));
        Assert.Equal(NetFunction.ToJson(Sample), HttpUtility2.HttpPostToString(Url, Sample, security: true));
        Assert.Equal(HttpStatusCode.InternalServerError, HttpUtility2.HttpPost(Url, Sample, "broken"));
        Assert.Equal(
            (HttpStatusCode.InternalServerError, "\"DELETE /broken\""), (HttpUtility2.HttpDelete(Url, "broken", out string refused), refused));
        Assert.Equal(HttpStatusCode.InternalServerError, HttpUtility2.HttpDelete(Url, "broken"));
    }

    [Fact]
    public void OfTheRoutinesOnlyThePolledPostKeepsQuietAboutAnError()
    {
        var answers = new List<string>();
        var report = new Network_Manager.CommandFunction<string>((json, tag) => answers.Add($"{tag} {json}"), "poll");
        byte[] body = NetFunction.ToByteArray("body");

        Run(HttpUtility2.HttpGet(Url, report, waitSeconds: 1, "a"));
        // The answer has status 500, yet its echoed body still reaches the callback as "poll 5".
        Run(HttpUtility2.HttpPostPoll(Url, report, 5, security: true, waitSeconds: 0, "broken"));
        // This routine drops an answer with an error status, so "broken" must be missing from the
        // list below.
        Run(HttpUtility2.HttpPost3_Polled<string>($"{Url}/broken", body, 0, float.MaxValue, _ => answers.Add("broken")));
        Run(HttpUtility2.HttpPost3_Polled<string>(Url, body, 0, float.MaxValue, text => answers.Add($"polled {text}")));
        Run(HttpUtility2.HttpPost3_Blocking<string>(Url, body, 0, 0, text => answers.Add($"blocking {text}")));

        Assert.Equal(["poll \"GET /a\"", "poll 5", "polled body", "blocking body"], answers);
    }

    [Fact]
    public void ThePollingRoutinesGiveUpOnASilentServerAtTheirLimits()
    {
        var answers = new List<string>();
        var report = new Network_Manager.CommandFunction<string>((json, _) => answers.Add($"poll '{json}'"));
        var poll = Start(HttpUtility2.HttpPostPoll(Url, report, 5, security: true, waitSeconds: 0, "silent"));
        var polled = Start(HttpUtility2.HttpPost3_Polled<string>($"{Url}/silent", [], 0, Clock.Time + 100, _ => answers.Add("polled")));

        (bool, bool) RunningAfter(int seconds)
        {
            for (float end = Clock.Time + seconds; Clock.Time < end;)
            {
                GameLoop.Step(0.125f);
            }

            return (poll.IsRunning, polled.IsRunning);
        }

        // The waits add up to 98, 102, 292 and 308 seconds. The second routine ends once its
        // deadline of 100 has passed, and the first somewhere between 292 and 308. ToList runs the
        // waits in order, each going on from the last.
        Assert.Equal([(true, true), (true, false), (true, false), (false, false)], ((int[])[98, 4, 190, 16]).Select(RunningAfter).ToList());
        // On giving up, the first routine reports an empty text and the second reports nothing.
        Assert.Equal(["poll ''"], answers);
    }

    [Fact]
    public void ACallbackExpiresAfterFiveSeconds()
    {
        var time = new SetTime();
        var report = new Network_Manager.CommandFunction<string>((_, _) => { }, time: time);

        time.Now += TimeSpan.FromMilliseconds(4999);
        // The limit itself counts as expired: 4999 milliseconds is still in time, 5000 is not.
        Assert.False(report.IsExpired());
        time.Now += TimeSpan.FromMilliseconds(1);
        Assert.True(report.IsExpired());
    }

    [Fact]
    public void UnlikeTheOlderCallsACommandThatTimesOutIsSentAgainWithoutAPause()
    {
        int answers = 0;
        byte[] body = Encoding.UTF8.GetBytes(WebPayload.Encode(new BaseRequest()));
        var send = Start(HttpUtility2.HttpPost3_WebRequest<BaseResponse>($"{Url}/silent-once", body, _ => answers++));

        // The game's clock stands still, so a pause would never end.
        StepWhileWaiting(() => !send.IsRunning, frame: 0);

        Assert.Equal(1, answers);
        // The first send is left unanswered, so at least two must arrive; the upper bound catches
        // endless repeating.
        Assert.InRange(commandIds.Count, 2, 6);
        // Each repeat carries the same id, which lets a server tell a repeat from a new command.
        Assert.Single(commandIds.Distinct());
    }

    private static Routine Start(System.Collections.IEnumerator steps) => new SceneObject("Caller").Transform.StartRoutine(steps);

    /// <summary>
    /// Steps the loop until the routine ends. The short sleep gives the server real time to answer,
    /// since its work is not tied to the game's clock.
    /// </summary>
    private static void Run(System.Collections.IEnumerator steps)
    {
        for (Routine routine = Start(steps); routine.IsRunning;)
        {
            Step();
            Thread.Sleep(1);
        }
    }

    private bool IsFirstSend(HttpRequest request)
    {
        // The id is queued before counting, so the first request sees a count of 1 and later ones
        // see more.
        commandIds.Enqueue(request.Headers[WebPayload.CommandIdHeader].ToString());
        return commandIds.Count == 1;
    }

    private sealed class SetTime : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = DateTimeOffset.UnixEpoch;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
