namespace KDM.CSPacket;

/// <summary>Stores how far the tutorial has been played.</summary>
public static class TutorialSave
{
    public sealed class Request : AuthorizedRequest
    {
        public int TutorialStep;
    }

    public sealed class Response : BaseResponse
    {
        public int TutorialStep;
    }
}
