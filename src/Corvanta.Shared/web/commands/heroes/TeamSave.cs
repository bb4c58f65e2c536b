namespace KDM.CSPacket;

/// <summary>Puts a hero, named by its index, into a team slot; slots count from 1.</summary>
public static class TeamSave
{
    public sealed class Request : AuthorizedRequest
    {
        public sbyte TeamNumber;
        public sbyte Slot;
        public int CharacterID;
    }

    public sealed class Response : BaseResponse
    {
        public sbyte TeamNumber;
        public sbyte Slot;
        public int CharacterID;
    }
}
