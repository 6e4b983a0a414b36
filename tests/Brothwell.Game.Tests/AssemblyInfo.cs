// The engine is one process-wide world, so tests take turns with it.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
