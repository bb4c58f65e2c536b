namespace KDMNetClient;

/// <summary>A message from the client; on its own, one without a body.</summary>
public class BaseREQ(PROTOCOL protocol = default) : SocketMessage(protocol);
