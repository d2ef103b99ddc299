// One window per process: the window cases share it and run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
