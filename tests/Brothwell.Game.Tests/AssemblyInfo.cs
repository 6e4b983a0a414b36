// The game keeps process-wide state for one launch at a time, so its tests run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
