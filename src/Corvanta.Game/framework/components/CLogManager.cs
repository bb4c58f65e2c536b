namespace Corvanta;

/// <summary>Where socket traces go. It discards them, since they could show what a packet carries.</summary>
public static class CLogManager
{
    public static void log(string format)
    {
    }
}
