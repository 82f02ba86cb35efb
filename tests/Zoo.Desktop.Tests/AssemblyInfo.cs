// One host at a time: the engine facades forward to the running host.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
