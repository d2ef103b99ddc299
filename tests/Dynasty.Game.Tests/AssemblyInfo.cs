// The world state is static: cases run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
