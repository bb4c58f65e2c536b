namespace KDM.Shared;

/// <summary>The root of every web request.</summary>
public class BaseRequest;
