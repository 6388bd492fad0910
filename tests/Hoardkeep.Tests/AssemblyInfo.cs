// One game runs per process, so the tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
