namespace KDMNet;

/// <summary>The endpoint that owns a connection.</summary>
public interface IPeer
{
    /// <summary>A whole message arrived, on a worker thread. The buffer is reused as soon as the call returns.</summary>
    void on_message(Const<byte[]> message);

    void on_removed(bool byClient);

    void send(CPacket packet);

    void disconnect(bool byClient);

    void process_user_operation(CPacket packet);
}
