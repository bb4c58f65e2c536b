namespace KDMNetClient;

/// <summary>A bodiless end request that has no id of its own.</summary>
public sealed class NG_GAMEEND_REQ : BaseREQ;
