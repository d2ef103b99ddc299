// the debug log and the path audit are shared by everything in the process
[assembly: CollectionBehavior(DisableTestParallelization = true)]
