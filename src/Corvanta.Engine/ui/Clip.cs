namespace Corvanta.Engine;

/// <summary>Confines everything below it to its rectangle, for the eye and for the pointer. Works on screen canvases.</summary>
public sealed class Clip : Component;
