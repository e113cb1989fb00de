// The engine is a single-threaded static runtime: tests share it and must not run in parallel.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
