namespace Corvanta.Engine.Tests;

/// <summary>Gives each test an empty world, and fails it on any logged error that it didn't take.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float Frame = 1f / 60;

    private readonly List<string> errors = [];

    protected EngineTest()
    {
        GameLoop.Reset();
        Log.Written += OnLogged;
    }

    public virtual void Dispose()
    {
        GameLoop.Reset();
        Log.Written -= OnLogged;
        Assert.Empty(errors);
    }

    protected static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            GameLoop.Step(Frame);
        }
    }

    protected string[] TakeErrors()
    {
        string[] errors = [.. this.errors];
        this.errors.Clear();
        return errors;
    }

    private void OnLogged(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            errors.Add(message);
        }
    }
}
