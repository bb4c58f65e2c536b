namespace KDM.Shared;

/// <summary>The root of every web response. Texts, lists and records are there whenever the result is a success.</summary>
public class BaseResponse
{
    public ApiResultCode Result;
}
