// The engine and the managers are static, so these tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
