// The engine keeps process-wide state, as the game does: tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
