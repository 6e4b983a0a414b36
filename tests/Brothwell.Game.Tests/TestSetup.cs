// The engine's state is process-wide, so the game's tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
