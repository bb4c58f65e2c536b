namespace KDM.Shared;

/// <summary>The root of every request that needs a logged-in player. The pipeline fills in the token.</summary>
public class AuthorizedRequest : BaseRequest
{
    public int SeqId;
    public string? AccessToken;
}
