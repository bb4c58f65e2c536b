namespace Corvanta.Engine.Tests;

/// <summary>Gives each test an empty world, and fails it on any logged error that it didn't take.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float Frame = 1f / 60;

    protected static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly List<string> errors = [];
    private DirectoryInfo? tempFolder;

    protected EngineTest()
    {
        GameLoop.Reset();
        Log.Written += OnLogged;
    }

    /// <summary>An empty folder that lasts as long as the test.</summary>
    protected DirectoryInfo TempFolder => tempFolder ??= Directory.CreateTempSubdirectory("corvanta-");

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        GameLoop.Reset();
        Log.Written -= OnLogged;
        tempFolder?.Delete(recursive: true);
        Assert.Empty(errors);
    }

    protected static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            GameLoop.Step(Frame);
        }
    }

    /// <summary>Runs frames of the given length until another thread has brought the condition about.</summary>
    protected static void StepWhileWaiting(Func<bool> condition, float frame = Frame) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            GameLoop.Step(frame);
            return condition();
        },
        Patience));

    protected string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    private void OnLogged(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            errors.Add(message);
        }
    }
}
