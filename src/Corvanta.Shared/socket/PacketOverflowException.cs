namespace KDMNet;

/// <summary>A message does not fit its packet, and so must not be sent.</summary>
public sealed class PacketOverflowException(string message) : InvalidOperationException(message);
