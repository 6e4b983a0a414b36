// The engine keeps one world per process: tests that launch it must take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
