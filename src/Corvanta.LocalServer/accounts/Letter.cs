namespace Corvanta.LocalServer;

/// <summary>A gift in the mailbox; the subject is a text key and the reward a row of the reward table.</summary>
internal sealed record Letter(int Id, string Subject, int Reward, int Count, DateTime Expires);
