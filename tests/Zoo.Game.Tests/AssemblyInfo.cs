// One test at a time: the game keeps process-wide singletons (its managers' Instance, the pools, shared content).
[assembly: CollectionBehavior(DisableTestParallelization = true)]
