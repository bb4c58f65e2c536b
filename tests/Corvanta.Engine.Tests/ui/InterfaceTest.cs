namespace Corvanta.Engine.Tests;

/// <summary>Gives each test a screen canvas on which one unit is one pixel, and a pointer to play with.</summary>
public abstract class InterfaceTest : EngineTest
{
    private readonly Vector2 screenBefore = Screen.Size;

    protected InterfaceTest()
    {
        (Screen.Width, Screen.Height) = (1920, 1080);
        Root = new SceneObject("Canvas", new UiRect()).Add<Canvas>();
    }

    protected Canvas Root { get; }

    public override void Dispose()
    {
        GC.SuppressFinalize(this);
        (Screen.Width, Screen.Height) = ((int)screenBefore.X, (int)screenBefore.Y);
        base.Dispose();
    }

    protected static void Point(float x, float y, bool held)
    {
        Input.FeedPointer(new Vector2(x, y), held);
        Step();
    }

    protected static void Click(float x, float y)
    {
        Point(x, y, held: true);
        Point(x, y, held: false);
    }

    protected static QuadVertex[] Paint()
    {
        var list = new DrawList();
        list.Collect(null);
        return list.Vertices.ToArray();
    }

    /// <summary>Puts a component on a new rectangle, measured from its parent's bottom left corner.</summary>
    protected T Place<T>(T component, Rect area, Component? parent = null)
        where T : Component
    {
        var rect = new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero };
        rect.SetOffsets(area.Min, area.Max);
        return (parent ?? Root).SceneObject.Add(new SceneObject(typeof(T).Name, rect)).Add(component);
    }
}
