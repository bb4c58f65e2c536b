namespace Corvanta.Content;

/// <summary>Plays one note that is held for some seconds; it may ring on longer.</summary>
public delegate float[] Instrument(float hertz, float seconds);
