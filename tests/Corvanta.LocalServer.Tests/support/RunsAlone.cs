namespace Corvanta.LocalServer.Tests;

/// <summary>
/// Tests that weigh one kind of a server's work against another's. The other tests of this process each run servers of
/// their own, whose slow password checks take the pool's threads, so these run when nothing else does.
/// </summary>
[CollectionDefinition(nameof(RunsAlone), DisableParallelization = true)]
public sealed class RunsAlone;
