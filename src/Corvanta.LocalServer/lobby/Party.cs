namespace Corvanta.LocalServer;

/// <summary>Friends who play friendly games together. The member who has been in it longest is its host.</summary>
internal sealed class Party(uint id, MapBase.Param map)
{
    public uint Id => id;

    public MapBase.Param Map => map;

    public byte Mode => GameModes.Of(map, isFriendly: true);

    public List<Visitor> Members { get; } = [];

    public Visitor Host => Members[0];

    public bool IsFull => Members.Count >= Rules.SeatsOf(map);

    public void SendToAll(SocketMessage message) => Members.ForEach(member => member.Send(message));
}
