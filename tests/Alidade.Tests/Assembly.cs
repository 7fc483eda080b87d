// The engine runs one game to a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
