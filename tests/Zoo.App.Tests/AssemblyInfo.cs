// One game host at a time per process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
