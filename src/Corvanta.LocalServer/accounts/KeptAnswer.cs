namespace Corvanta.LocalServer;

/// <summary>What a command was answered, in case the answer got lost and the command comes again.</summary>
internal sealed record KeptAnswer(Guid CommandId, string Path, string Json);
