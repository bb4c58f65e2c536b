using System.Net;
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

    public OlderHttpCallTests()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        server = builder.Build();
        server.Run(context =>
        {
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
    public void BlockingCallsJoinTheirPathsPackTheirBodiesAndThrowOnAnError()
    {
        Assert.Equal("GET /b/c", HttpUtility2.HttpGet<string>(Url, "b", "c"));
        Assert.Equal((HttpStatusCode.OK, "\"DELETE /d\""), (HttpUtility2.HttpDelete(Url, "d", out string deleted), deleted));
        Assert.Equal(7, HttpUtility2.HttpPost<EventData>(Url, Sample, "p")!.ID);
        Assert.Equal(NetFunction.ToCompressedJson(Sample), HttpUtility2.HttpPostBase(Url, Sample, security: true));
        Assert.Equal(NetFunction.ToJson(Sample), HttpUtility2.HttpPostToString(Url, Sample, security: true));
        Assert.Throws<HttpRequestException>(() => HttpUtility2.HttpPost(Url, Sample, "broken"));
    }

    [Fact]
    public void OfTheRoutinesOnlyThePolledPostKeepsQuietAboutAnError()
    {
        var answers = new List<string>();
        var report = new Network_Manager.CommandFunction<string>((json, tag) => answers.Add($"{tag} {json}"), "poll");
        byte[] body = NetFunction.ToByteArray("body");

        Run(HttpUtility2.HttpGet(Url, report, waitSeconds: 1, "a"));
        Run(HttpUtility2.HttpPostPoll(Url, report, 5, security: true, waitSeconds: 0, "broken"));
        Run(HttpUtility2.HttpPost3_Polled<string>($"{Url}/broken", body, 0, float.MaxValue, _ => answers.Add("broken")));
        Run(HttpUtility2.HttpPost3_Polled<string>(Url, body, 0, float.MaxValue, text => answers.Add($"polled {text}")));
        Run(HttpUtility2.HttpPost3_Blocking<string>(Url, body, 0, 0, text => answers.Add($"blocking {text}")));

        Assert.Equal(["poll \"GET /a\"", "poll 5", "polled body", "blocking body"], answers);
    }

    private static void Run(System.Collections.IEnumerator steps)
    {
        for (Routine? routine = new SceneObject("Caller").Add<PoolItem>().StartRoutine(steps); routine is { IsRunning: true };)
        {
            Step();
            Thread.Sleep(1);
        }
    }
}
